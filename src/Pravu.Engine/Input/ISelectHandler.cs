namespace Pravu.Engine;

/// <summary>Makes its object one that a press selects.</summary>
public interface ISelectHandler
{
    void OnSelect() { }

    void OnDeselect() { }
}
