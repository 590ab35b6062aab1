namespace Pravu.Engine;

/// <summary>
/// Moves its content behind a viewport by drag, wheel and scrollbars. The viewport clips, and needs a graphic to
/// take drags between the rows.
/// </summary>
public partial class ScrollView : Component
{
    private (Vector2 View, Rect Content) _reported;
    private bool _isSyncing;

    /// <summary>Raised with the new <see cref="Position"/> in each frame in which the content has moved or resized.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A child of the viewport. Content smaller than the view rests at the side of its own pivot.</summary>
    public SceneObject Content
    {
        get => field ??= Child("Content");
        set;
    }

    public SceneObject Viewport => Content.Parent ?? Object;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public float Sensitivity { get; set; } = 70;

    /// <summary>Deactivates a scrollbar while the content fits.</summary>
    public bool AutoHideScrollbars { get; set; } = true;

    /// <summary>What the viewport gives up on its right while the vertical scrollbar shows.</summary>
    public float VerticalScrollbarRoom { get; set; }

    /// <summary>Gives up <see cref="VerticalScrollbarRoom"/> also while the content fits, so that rows keep their width.</summary>
    public bool KeepsVerticalScrollbarRoom { get; set; }

    public Scrollbar? HorizontalScrollbar
    {
        get;
        set => Connect(ref field, value, OnHorizontalBarMoved);
    }

    public Scrollbar? VerticalScrollbar
    {
        get;
        set => Connect(ref field, value, OnVerticalBarMoved);
    }

    /// <summary>From (0, 0) with the bottom left in view to (1, 1) with the top right.</summary>
    public Vector2 Position
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionAlong(0);
        set => ScrollTo(0, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(1);
        set => ScrollTo(1, value);
    }

    /// <summary>Whether the content, laid out now, is taller than the view.</summary>
    public bool OverflowsVertically
    {
        get
        {
            Layout.Flush();
            return Overflows(1);
        }
    }

    private Rect ContentRect => Content.Rect.Transform(Content.FlatMatrix);

    /// <summary>How much larger the content is than the view.</summary>
    private Vector2 Hidden => ContentRect.Size - Viewport.Size;

    /// <summary>Scrolls just far enough to show an object of the content.</summary>
    public void Reveal(SceneObject item)
    {
        Layout.Flush();
        var (min, max) = (Viewport.ToLocal(item.WorldRect.Min), Viewport.ToLocal(item.WorldRect.Max));
        var raise = Vector2.Max(Viewport.Rect.Min - min, Vector2.Zero);
        StopMovement();
        MoveWithinEnds(Vector2.Min(raise, Viewport.Rect.Max - max) * Axes);
    }

    /// <summary>Moves the content this far, and no farther than its ends.</summary>
    public void ScrollBy(Vector2 move)
    {
        Layout.Flush();
        StopMovement();
        MoveWithinEnds(move * Axes);
    }

    protected override void OnLateUpdate()
    {
        Layout.Flush();
        Glide(Time.RealDelta);
        if (_reported == (Viewport.Size, ContentRect))
            return;

        _reported = (Viewport.Size, ContentRect);
        SyncScrollbars();
        ValueChanged?.Invoke(Position);
    }

    private static void Connect(ref Scrollbar? slot, Scrollbar? bar, Action<float> onMoved)
    {
        slot?.ValueChanged -= onMoved;
        slot = bar;
        slot?.ValueChanged += onMoved;
    }

    private void OnHorizontalBarMoved(float value) => OnBarMoved(0, value);

    private void OnVerticalBarMoved(float value) => OnBarMoved(1, value);

    private void OnBarMoved(int axis, float value)
    {
        if (!_isSyncing)
            ScrollTo(axis, value);
    }

    private bool Overflows(int axis) => Hidden[axis] > 0.5f;

    private float PositionAlong(int axis) =>
        Overflows(axis) ? MathF.Round((Viewport.Rect.Min - ContentRect.Min)[axis] / Hidden[axis], 6) : axis;

    private void ScrollTo(int axis, float position)
    {
        Layout.Flush();
        StopMovement();
        var distance = Overflows(axis) ? (PositionAlong(axis) - position) * Hidden[axis] : 0;
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, distance);
        Content.AnchoredPosition -= Vector2.Zero.WithElement(axis, Overshoot(Vector2.Zero)[axis]);
        // The scrollbars catch up in the late update, also when the content could not follow them.
        _reported = default;
    }

    private void SyncScrollbars()
    {
        _isSyncing = true;
        Sync(HorizontalScrollbar, 0);
        Sync(VerticalScrollbar, 1);
        _isSyncing = false;

        if (VerticalScrollbarRoom > 0 && VerticalScrollbar is { Object.Active: var shows })
            Viewport.OffsetMax = Viewport.OffsetMax with
            {
                X = shows || KeepsVerticalScrollbarRoom ? -VerticalScrollbarRoom : 0,
            };
    }

    private void Sync(Scrollbar? bar, int axis)
    {
        if (bar is null)
            return;
        if (AutoHideScrollbars)
            bar.Object.Active = Overflows(axis);
        bar.Size = Overflows(axis) ? Viewport.Size[axis] / ContentRect.Size[axis] : 1;
        bar.Value = PositionAlong(axis);
    }
}
