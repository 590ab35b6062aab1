namespace Pravu.Engine;

/// <summary>
/// Something that handles keys of its own while it is open, as a number wheel does: Tab, Enter, the arrows and Escape
/// are left to it.
/// </summary>
public interface IKeepsKeys
{
    bool KeepsKey(Key key);
}
