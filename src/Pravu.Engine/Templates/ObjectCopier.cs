/*
 * Duplicates a scene object and all below it in three passes. Copy first makes the tree with the
 * same component types, noting each source item's counterpart, then runs the template presets on
 * the copies, and last carries over placement and component fields. The new objects are marked as
 * being built from the start, and FinishBuilding runs on the root once the state is in place.
 */
using System.Reflection;

namespace Pravu.Engine;

/// <summary>
/// Copies a live object. The presets of its template run again, so that their callbacks belong to the copy; then
/// the copy takes over every publicly settable value, asset and reference. Private state starts afresh.
/// </summary>
internal sealed class ObjectCopier
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_copiedFields = [];

    private readonly Dictionary<SceneItem, SceneItem> _copies = [];
    /// <summary>
    /// A parent is added after its children, so presets run from the bottom up, as in Node.Build.
    /// </summary>
    private readonly List<(SceneObject Source, SceneObject Copy)> _childrenFirst = [];

    public static SceneObject Copy(SceneObject source, SceneObject? parent)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(source, parent);
        copy.Name += Templates.CloneSuffix;
        foreach (var pair in copier._childrenFirst)
            pair.Copy.Origin?.ApplyPresets(pair.Copy);
        // Comes after all the presets, so that the source's present values win over what a preset
        // sets.
        foreach (var pair in copier._childrenFirst)
            copier.CopyState(pair.Source, pair.Copy);
        copy.FinishBuilding();
        return copy;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        // Taken before the copy is made, which could otherwise turn up among these children when
        // parent is source itself.
        var children = source.ChildList.ToArray();
        var copy = new SceneObject(source.Name, parent) { IsBeingBuilt = true, Origin = source.Origin };
        _copies[source] = copy;
        foreach (var component in source.ComponentList)
            _copies[component] = copy.Add(component.GetType());
        foreach (var child in children)
            CopyTree(child, copy);
        _childrenFirst.Add((source, copy));
        return copy;
    }

    private void CopyState(SceneObject source, SceneObject copy)
    {
        copy.LocalPosition = source.LocalPosition;
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot) = (source.AnchorMin, source.AnchorMax, source.Pivot);
        (copy.SizeDelta, copy.AnchoredPosition) = (source.SizeDelta, source.AnchoredPosition);
        (copy.LocalRotation, copy.LocalScale, copy.Active) = (source.LocalRotation, source.LocalScale, source.Active);

        foreach (var component in source.ComponentList)
        foreach (var field in CopiedFields(component.GetType()))
        {
            var value = field.GetValue(component);
            // A reference to an item inside the copied tree becomes that item's copy; one to an
            // item outside it stays the same.
            field.SetValue(_copies[component], value is SceneItem item ? _copies.GetValueOrDefault(item, item) : value);
        }
    }

    private static FieldInfo[] CopiedFields(Type type)
    {
        // Reflection does not list a base class's private fields on a derived type, so each level
        // is read by itself until SceneItem ends the walk.
        if (type == typeof(SceneItem))
            return [];
        if (!s_copiedFields.TryGetValue(type, out var fields))
            s_copiedFields[type] = fields = [
                .. type.GetFields(OwnMembers).Where(IsCopied),
                .. CopiedFields(type.BaseType!),
            ];
        return fields;
    }

    private static bool IsCopied(FieldInfo field)
    {
        var type = field.FieldType;
        var isShareable =
            type.IsValueType
            || type == typeof(string)
            || type.IsAssignableTo(typeof(IAsset))
            || type.IsAssignableTo(typeof(SceneItem));
        // A list or delegate is left out, as both objects would share it. So is a property with a
        // private setter.
        return isShareable && (field.IsPublic || BackedProperty(field)?.SetMethod is { IsPublic: true });
    }

    // The compiler names the field behind a property "<Name>k__BackingField".
    private static PropertyInfo? BackedProperty(FieldInfo field) =>
        field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers)
            : null;
}
