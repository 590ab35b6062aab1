/*
 * Moves a read-out tab between its three places. Open, Close and their relatives check
 * CurrentContext and hand a goal to Slide, which starts the Sliding routine unless one is running.
 * Sliding goes one place at a time, tweening X and updating CurrentContext after each leg, while
 * SetPosition jumps there at once. Both end in FitTouchArea, so presses match the place reached.
 */
using static Pravu.Sensors.BluetoothDisplayContext;

namespace Pravu.Sensors;

// As a tab at the left edge of the screen, which is open, closed to a strip with an arrow, or gone.
public abstract partial class BluetoothDisplayer
{
    private const float TabWidth = 150;
    private const float StripWidth = Theme.SmallestControl;
    private const float MovementTime = 0.5f;
    private const float ArrowTime = 0.3f;
    private const float EdgeTime = 1;

    private RoutineHandle? _sliding;

    public BluetoothDisplayContext CurrentContext { get; private set; } = OPEN;
    public bool IsSliding => _sliding is { IsDone: false };

    public bool ExerciseClickButtonEnabled
    {
        get;
        set
        {
            field = value;
            FitTouchArea();
        }
    }

    /// <summary>Of its middle, from the left edge.</summary>
    private float X
    {
        get => Object.AnchoredPosition.X + Object.AnchorMin.X * Object.Parent!.Width;
        // Shifts by the difference, so the anchors stay as they are. With a parent 1000 wide,
        // AnchorMin.X 0.5 and an anchored X of -400, X reads 100; setting 96 moves the anchored X
        // to -404.
        set => Object.AnchoredPosition += new Vector2(value - X, 0);
    }

    /// <summary>
    /// Jumps without a tween and does not stop a running slide; PutOffScreen calls StopAnimation
    /// first for that reason. With noArrow the face and arrow stay as they were.
    /// </summary>
    public void SetPosition(BluetoothDisplayContext context, bool noArrow = false)
    {
        if (!noArrow)
            ShowArrowOverlay(context != OPEN);
        (X, CurrentContext) = (PlaceOf(context), context);
        FitTouchArea();
    }

    public void RefreshPosition(bool noArrow = false) => SetPosition(CurrentContext, noArrow);

    public void Move(Vector2 newPosition) => Move(newPosition, Anchor.Center, Anchor.Center);

    public void Move(Vector2 newPosition, Vector2 anchorMax, Vector2 anchorMin)
    {
        Object.SetAnchors(anchorMin, anchorMax);
        Object.AnchoredPosition = newPosition;
    }

    public void ShowArrowOverlay(bool show)
    {
        Child<UIElement>("ArrowOverlay").Display(show);
        Child<UIElement>("Face").Display(!show);
        // The strip appears only if the sensor is connected, since Display checks that, and
        // showing it also starts the listening.
        if (show)
            Display(true);
    }

    public void StopAnimation()
    {
        _sliding?.Stop();
        this.StopTweens(nameof(X));
    }

    public void PutOffScreen()
    {
        StopAnimation();
        // Without noArrow this would call Display(true) on the tab that is about to be hidden.
        SetPosition(OFF_SCREEN, noArrow: true);
        Display(false);
    }

    /// <summary>
    /// Opens from the strip only; FullyOpen also starts from off screen. A request that does not
    /// fit the current place, or comes during a slide, is dropped and not queued.
    /// </summary>
    public void Open() => Slide(CurrentContext == CLOSED, OPEN);

    public void FullyOpen() => Slide(CurrentContext != OPEN, OPEN);

    public void Close() => Slide(CurrentContext == OPEN, CLOSED);

    public void FullyClose() => Slide(CurrentContext != OFF_SCREEN, OFF_SCREEN);

    public void ShowPartial() => Slide(CurrentContext == OFF_SCREEN, CLOSED);

    /// <summary>
    /// From off screen this opens the tab too, as anything but OPEN leads to OPEN.
    /// </summary>
    public void ToggleOverlay() => Slide(ExerciseClickButtonEnabled, CurrentContext == OPEN ? CLOSED : OPEN);

    protected static Node Tab<T>(string icon, Color color, string unitKey, float y)
        where T : BluetoothDisplayer, new() =>
        Kit.Card(
                typeof(T).Name,
                Kit.Column(
                        "Face",
                        Kit.Icon("Icon", icon, color, 40),
                        Kit.Title("Number").Centered().Shrinks().Tall(66),
                        Kit.Caption("Unit").Reads(unitKey).Centered()
                    )
                    .KeepsHeight()
                    .Spaced(0)
                    .Align(Anchor.Center)
                    .Fill(Edges.Symmetric(8, 0))
                    .Element(showing: true),
                new Node(
                    "ArrowOverlay",
                    Kit.Icon("Icon", icon, color, 40).At(0, 28),
                    Kit.Icon("Arrow", "ChevronRight").At(0, -28)
                )
                    .DockRight(StripWidth)
                    .Element(),
                new Node("TouchArea").Fill().Painted(Theme.Paper.WithAlpha(0)).Pressable().Inactive()
            )
            .Size(TabWidth, 164)
            .Element<T>()
            .With<T>(tab =>
            {
                // Matches the initial CurrentContext, OPEN, so the first slide starts from the
                // right place.
                tab.Move(new(PlaceOf(OPEN), y), Anchor.TopLeft, Anchor.TopLeft);
                // The connector is looked up at each press, so one that is created after the tab
                // still gets the click.
                tab.Child<ButtonPanel>("TouchArea").SetPressActions(() => Connector?.OnDisplayerClicked());
            });

    private static float PlaceOf(BluetoothDisplayContext context) =>
        context switch
        {
            OPEN => 96,
            CLOSED => StripWidth - TabWidth / 2,
            _ => -TabWidth,
        };

    private void Slide(bool allowed, BluetoothDisplayContext goal)
    {
        if (!allowed || IsSliding)
            return;
        _sliding = Run(Sliding(goal));
    }

    private Routine Sliding(BluetoothDisplayContext goal)
    {
        // No presses while moving; FitTouchArea restores the area after the last leg.
        Child("TouchArea").Active = false;
        while (CurrentContext != goal)
        {
            // CLOSED lies between the other two, so OPEN to OFF_SCREEN takes two legs: 0.5 s to
            // the strip, then 1 s over the edge. The way back takes 1 + 0.3 + 0.5 s.
            var next = CurrentContext == CLOSED ? goal : CLOSED;
            var atEdge = CurrentContext == OFF_SCREEN || next == OFF_SCREEN;
            if (next == OPEN)
                yield return Wait.Seconds(ArrowTime);
            ShowArrowOverlay(next != OPEN);
            yield return this.TweenValue(
                X,
                PlaceOf(next),
                atEdge ? EdgeTime : MovementTime,
                x => X = x,
                atEdge ? Ease.InOutExpo : Ease.OutExpo,
                nameof(X)
            );
            // Set only once the leg is done, since the loop picks the next leg from it.
            CurrentContext = next;
        }
        FitTouchArea();
    }

    private void FitTouchArea()
    {
        var area = Child("TouchArea");
        area.Active = ExerciseClickButtonEnabled && CurrentContext != OFF_SCREEN;
        // When closed, only the strip at the right end is on screen, so the area shrinks to it.
        area.OffsetMin = new(CurrentContext == OPEN ? 0 : TabWidth - StripWidth, 0);
    }
}
