/*
 * Keeps the started components that Lifecycle offers if their type overrides the hook, and calls
 * it in the order they came. Destroyed ones leave after a call or through Purge.
 */
using System.Reflection;

namespace Pravu.Engine;

/// <summary>The components that override one hook. Those that do not cost nothing per frame.</summary>
internal sealed class HookList(string hookName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> _overriders = [];
    private readonly List<Component> _components = [];
    private bool _calling;

    public bool AnyRunning => _components.Exists(static component => component.IsActiveAndEnabled);

    public void Offer(Component component)
    {
        if (IsOverriddenBy(component.GetType()))
            _components.Add(component);
    }

    public void Call()
    {
        _calling = true;
        var anyDestroyed = false;
        // The count is read once, so a component added during the call waits for the next one.
        // Purge holds off meanwhile, as a removal would shift the indexes.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled)
                World.Guard(component, call);
            // Read after the call, to catch a component that its own hook destroyed.
            anyDestroyed |= component.IsDestroyed;
        }
        _calling = false;

        if (anyDestroyed)
            Purge();
    }

    /// <summary>Lets go of the destroyed components, unless they are being called.</summary>
    public void Purge()
    {
        if (!_calling)
            _components.RemoveAll(static component => component.IsDestroyed);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overriders.TryGetValue(type, out var overrides))
        {
            // Reflection finds the most derived override, so Component as declaring type means
            // there is none.
            var hook = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic);
            _overriders[type] = overrides = hook!.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
