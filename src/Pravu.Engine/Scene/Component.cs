namespace Pravu.Engine;

/// <summary>Behaviour on a scene object. The engine calls the hooks; they do nothing unless overridden.</summary>
public abstract partial class Component : SceneItem
{
    // Set around construction, so that constructors and initialisers already see their object.
    private static SceneObject? s_nextOwner;

    private bool _created;

    protected Component()
    {
        Object =
            s_nextOwner
            ?? throw new InvalidOperationException($"Add {GetType().Name} to a scene object; do not construct it.");
        s_nextOwner = null;
    }

    public sealed override SceneObject Object { get; }

    /// <summary>A disabled component gets no start, per-frame or pointer calls. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Created, enabled, and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool HasStarted { get; private set; }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        TearDown();
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object.Path}";

    /// <summary>At once when added or instantiated, after the template's presets, even on an inactive object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>At the start of the first frame in which it is active; never inside an instantiation.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The object's rectangle has a new size.</summary>
    protected virtual void OnResized() { }

    /// <summary>A child was added, removed, moved among its siblings, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>Each time the canvases are painted, to draw over them through <see cref="Gui"/>.</summary>
    protected virtual void OnGUI() { }

    protected virtual void OnDisable() { }

    /// <summary>The component already reads as destroyed; its object's children and components can still be found.</summary>
    protected virtual void OnDestroy() { }

    internal static Component Construct(Type type, SceneObject owner)
    {
        s_nextOwner = owner;
        return (Component)Activator.CreateInstance(type, nonPublic: true)!;
    }

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;
        _created = true;
        World.Guard(this, static c => c.OnCreate());
        SyncRunning();
    }

    internal void SyncRunning()
    {
        var running = _created && Enabled && !IsDestroyed && Object.IsActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running && !HasStarted)
            Lifecycle.QueueStart(this);
        World.Guard(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal bool TryStart()
    {
        if (HasStarted || !IsActiveAndEnabled || IsDoomed || Object.IsDoomed)
            return false;
        HasStarted = true;
        World.Guard(this, static c => c.OnStart());
        return true;
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Lifecycle.Destroyed();
        StopAllRoutines();
        SyncRunning();
        if (_created)
            World.Guard(this, static c => c.OnDestroy());
    }

    internal void CallFixedStep() => OnFixedStep();

    internal void CallUpdate() => OnUpdate();

    internal void CallLateUpdate() => OnLateUpdate();

    internal void CallResized() => OnResized();

    internal void CallChildrenChanged() => OnChildrenChanged();

    internal void CallFocusChanged() => OnFocusChanged(World.HasFocus);

    internal void CallQuit() => OnQuit();

    internal void CallGui() => OnGUI();
}
