namespace Pravu.Engine;

/// <summary>The base of controls. It shows its state by swapping sprites if it has any, and otherwise by a tint.</summary>
public class Selectable : Component, IPointerHandler, IHoverHandler, ISelectHandler
{
    private const float FadeTime = 0.1f;

    private RoutineHandle? _fade;
    private bool _isHovered;

    /// <summary>
    /// The keyboard's ring stands on another control. The pointer and the keyboard share one focus: while the ring
    /// shows, the pointer's hover looks like nothing, as it would beside the ring on a second control.
    /// </summary>
    private bool _ringElsewhere;

    /// <summary>For looks that reach beyond one graphic, such as a label's colour.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>Its own flag. <see cref="IsInteractable"/> also asks the canvas groups above it.</summary>
    public bool Interactable
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    public bool IsInteractable => Interactable && CanvasGroup.IsInteractableAt(Object);

    /// <summary>What shows the state: the object's own graphic, unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => field ?? Object.Graphic;
        set;
    }

    public Image? Image => TargetGraphic as Image;

    public StateColors Colors
    {
        get;
        set => SetLook(ref field, value);
    } = StateColors.Standard;

    public StateSprites Sprites
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>A state to show whatever the real one is. The control works as before.</summary>
    public ControlState? HeldLook
    {
        get;
        set => SetLook(ref field, value);
    }

    public ControlState State { get; private set; }

    protected bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsInteractable;
        RefreshLook();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        RefreshLook();
    }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnPointerEnter(PointerEvent pointer) => SetLook(ref _isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => SetLook(ref _isHovered, false);

    public virtual void OnSelect() => RefreshLook();

    public virtual void OnDeselect() => RefreshLook();

    protected override void OnEnable() => RefreshLook();

    protected override void OnLateUpdate() =>
        SetLook(ref _ringElsewhere, KeyFocus.Shown is { } ringed && ringed != Object);

    protected override void OnDisable()
    {
        (_isHovered, IsPressed) = (false, false);
        RefreshLook();
    }

    private ControlState CurrentState() =>
        !Interactable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : _isHovered && !_ringElsewhere && IsInteractable ? ControlState.Highlighted
        : Pointer.Selected == Object ? ControlState.Selected
        : ControlState.Normal;

    private void SetLook<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        RefreshLook();
    }

    private void RefreshLook()
    {
        // A template may still have to name the target graphic.
        if (Object.IsBeingBuilt || IsDestroyed)
            return;

        (var before, State) = (State, HeldLook ?? CurrentState());
        Image?.OverrideSprite = Sprites.For(State);
        if (TargetGraphic is { } graphic)
            TintTo(graphic, Sprites == default ? Colors.For(State) : Color.White);
        if (State != before)
            StateChanged?.Invoke(State);
    }

    private void TintTo(Graphic graphic, Color tint)
    {
        _fade?.Stop();
        if (HasStarted && IsActiveAndEnabled && graphic.Tint != tint)
            _fade = Run(Fade(graphic, graphic.Tint, tint));
        else
            graphic.Tint = tint;
    }

    private static Routine Fade(Graphic graphic, Color from, Color to)
    {
        for (var time = Time.RealDelta; time < FadeTime; time += Time.RealDelta)
        {
            graphic.Tint = Color.Lerp(from, to, time / FadeTime);
            yield return Wait.Frame;
        }
        graphic.Tint = to;
    }
}
