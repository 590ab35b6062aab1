namespace Pravu.Menus;

/// <summary>A page behind one of the header's tabs.</summary>
public interface IMenuPage
{
    /// <summary>Shows it, with fresh data.</summary>
    void BringIn();
}
