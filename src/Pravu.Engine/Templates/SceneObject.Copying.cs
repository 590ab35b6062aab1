namespace Pravu.Engine;

public sealed partial class SceneObject
{
    /// <summary>The description that it was built from, if any.</summary>
    internal Node? Origin { get; init; }

    /// <summary>Copies this object as it is now, with all below it, under the name "X(Clone)".</summary>
    public SceneObject Copy(SceneObject? parent = null) => ObjectCopier.Copy(this, parent);
}
