namespace Pravu.UI;

/// <summary>The base of everything that is made from a template while the app runs.</summary>
public class SpawnableObject : Component
{
    /// <summary>From the named template, or the one named after <typeparamref name="T"/>.</summary>
    public static T? Spawn<T>(string? template = null)
        where T : Component => Templates.Instantiate<T>(template ?? typeof(T).Name);

    public static T? SpawnAndParent<T>(SceneObject parent)
        where T : Component => SpawnAndParent<T>(typeof(T).Name, parent);

    /// <summary>The template's anchors, size and position apply inside the parent.</summary>
    public static T? SpawnAndParent<T>(string template, SceneObject parent)
        where T : Component => Templates.Instantiate<T>(template, parent);

    public static void AttachToParent(Component spawnedObject, SceneObject parent)
    {
        Center(spawnedObject.Object, parent);
        spawnedObject.Object.LocalRotation = Quaternion.Identity;
    }

    public void ParentToTransform(SceneObject parent) => Center(Object, parent);

    /// <summary>Parks the object out of sight, to be used again.</summary>
    public void ClearTransformParent()
    {
        Center(Object, null);
        Object.LocalScale = Vector3.Zero;
    }

    private static void Center(SceneObject item, SceneObject? parent)
    {
        item.SetParent(parent, keepWorldPlacement: true);
        (item.LocalScale, item.LocalPosition) = (Vector3.One, Vector3.Zero);
    }
}
