namespace Pravu.UI;

/// <summary>A way to come by activity icons that are not drawings. Subclasses are found without being listed.</summary>
public abstract class IconSource
{
    /// <summary>Null when the name is not one of its own.</summary>
    public abstract Sprite? Find(string name);
}
