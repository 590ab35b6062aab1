using System.Reflection;

namespace Pravu.Engine;

/// <summary>The components that override one hook. Those that do not cost nothing per frame.</summary>
internal sealed class HookList(string hookName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> _overriders = [];
    private readonly List<Component> _components = [];
    private int _sizeAfterPurge;
    private bool _calling;

    public bool AnyRunning => _components.Exists(static component => component.IsActiveAndEnabled);

    public void Offer(Component component)
    {
        if (!IsOverriddenBy(component.GetType()))
            return;

        // A hook that is seldom called must not keep dead components in memory.
        if (!_calling && _components.Count > 2 * _sizeAfterPurge + 16)
            Purge();
        _components.Add(component);
    }

    public void Call()
    {
        _calling = true;
        var anyDestroyed = false;
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled)
                World.Guard(component, call);
            anyDestroyed |= component.IsDestroyed;
        }
        _calling = false;

        if (anyDestroyed)
            Purge();
    }

    private void Purge()
    {
        _components.RemoveAll(static component => component.IsDestroyed);
        _sizeAfterPurge = _components.Count;
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overriders.TryGetValue(type, out var overrides))
        {
            var hook = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic);
            _overriders[type] = overrides = hook!.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
