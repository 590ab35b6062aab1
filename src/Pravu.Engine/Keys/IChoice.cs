namespace Pravu.Engine;

/// <summary>
/// One answer of a question that is not a toggle, as a statement of how she feels today: coming back to its group,
/// Tab stands on the one that she chose.
/// </summary>
public interface IChoice
{
    bool IsChosen { get; }
}
