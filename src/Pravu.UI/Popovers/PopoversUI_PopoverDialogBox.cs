namespace Pravu.UI;

/// <summary>The message of a page of guided help, beside the mask's window and pointing at it.</summary>
public sealed partial class PopoversUI_PopoverDialogBox : Component
{
    private const float OFFSET_DISTANCE = 40;

    /// <summary>How far at a time a box that finds no room beside its window steps away from it.</summary>
    private const float AwayStep = 8;
    private const float ArrowInset = 47;
    private const float HeightAroundMessage = 200;

    /// <summary>Between the canvas's edge and the box, which with its card's own margin makes a gap like any other.</summary>
    private const float EdgeRoom = 12;

    /// <summary>The narrowest that a passing tip is made to find room, with Done alone under its message.</summary>
    private const float NarrowestWidth = 380;

    /// <summary>
    /// Below this, Close goes under the way on, so that Done keeps room for its longest word: a passing tip also goes
    /// with its target.
    /// </summary>
    private const float CloseRoom = 500;

    /// <summary>Below this, Done is drawn narrower, to leave Close its room.</summary>
    private const float NarrowFooter = 520;

    private PopoversUI_PopoverMask? _mask;
    private AlignmentSide _side;
    private AlignmentSide _pageSide;

    /// <summary>What the last placement clear of some areas was asked and found: most frames ask the same.</summary>
    private (Rect[] Areas, bool Found)? _placed;

    /// <summary>The target's window when the box was last placed clear of what it must not cover.</summary>
    private Rect? _placedBeside;

    /// <summary>How far the box stands from the window: farther when something to read lies between them.</summary>
    private float _distance = OFFSET_DISTANCE;

    /// <summary>How far the box has moved along its side of the window, from facing its middle.</summary>
    private float _along;

    /// <summary>The side of the target on which the box stands.</summary>
    public enum AlignmentSide
    {
        Top,
        Bottom,
        Left,
        Right,
        Center,
    }

    private RichText MessageLabel => field ??= Child<RichText>("MessageLabel");
    private SceneObject Arrow => field ??= Child("Arrow");

    /// <summary>As drawn on the template.</summary>
    private static float Width => 832;
    private ButtonInfo CloseButton => field ??= new(Child<Button>("CloseButton"));
    private ButtonInfo PrevButton => field ??= new(Child<Button>("PrevButton"));
    private ButtonInfo NextButton => field ??= new(Child<Button>("NextButton"));
    private ButtonInfo DoneButton => field ??= new(Child<Button>("DoneButton"));

    /// <summary>
    /// Until when the words of the step in view take to read. Before then the ring does not come to Next by itself, and
    /// a Return with no ring only shows it there: stray Returns as she signed in passed the first steps unread.
    /// </summary>
    private double _readUntil;

    public void Init(PopoversUI_PopoverMask popoverMask, Action onPrevClick, Action onNextClick, Action onCloseClick)
    {
        _mask = popoverMask;
        var unread = NextButton.Button.Object.GetOrAdd<NeverByItself>();
        (unread.FirstTab, unread.Reading, unread.While) = (true, true, () => Time.Now < _readUntil);
        PrevButton.Init("popovers_dialog_box_prev_label", onPrevClick);
        NextButton.Init("popovers_dialog_box_next_label", onNextClick);
        CloseButton.Init("popovers_dialog_box_close_label", onCloseClick);
        DoneButton.Init("popovers_dialog_box_done_label", onCloseClick);
    }

    public void Refresh(string messageParam, int currentIndex, int totalPages, AlignmentSide side)
    {
        MessageLabel.Text = Texts.Get(messageParam);
        _readUntil = Time.Now + SpeechClips.ReadingTime(MessageLabel.PlainText);
        (_placed, _placedBeside, _distance, _along) = (null, null, OFFSET_DISTANCE, 0);
        Child<RichText>("PageLabel").Text = totalPages > 1 ? $"{currentIndex + 1} / {totalPages}" : "";
        FitWidth(Width);
        PrevButton.IsVisible = currentIndex > 0;
        DoneButton.IsVisible = currentIndex + 1 == totalPages;
        NextButton.IsVisible = !DoneButton.IsVisible;
        (_side, _pageSide) = (side, side);
        Align();
    }

    /// <summary>
    /// Stands on the page's side of the window if it can, else on another, and narrower if it must, so as to keep clear
    /// of the areas. A box in the middle would cover what it means.
    /// </summary>
    /// <param name="mayNarrow">A box with a back button has no room to spare for narrowing.</param>
    /// <returns>False, and left on the page's side, when nowhere is clear.</returns>
    internal bool AlignClearOf(Rect[] areas, bool mayNarrow = true)
    {
        if (_placed is { } last && last.Areas.SequenceEqual(areas))
            return last.Found;

        var found = FindPlaceClearOf(areas, mayNarrow);
        _placed = (areas, found);
        return found;
    }

    /// <summary>
    /// Placed once beside its window, the box keeps that place while the window does, and goes along with it on the same
    /// side when it moves.
    /// </summary>
    /// <returns>False when one of the areas has come under the box, or when nowhere is clear.</returns>
    internal bool StaysClearOf(Rect[] areas)
    {
        if (_placedBeside == _mask!.Window)
            return IsClearOf(areas);
        var wasPlaced = _placedBeside is not null;
        _placedBeside = _mask.Window;
        // A tip about nothing on the screen waits at its foot, where what comes next reaches it last, moved along it
        // if a button stands there.
        if (_mask.Window.Width == 0)
        {
            (_side, _distance, _along) = (AlignmentSide.Bottom, AdaptiveHUDCamera.Instance.CanvasSize.Y, 0);
            Align();
            if (IsClearOf(areas) || SlideAlongUntilClearOf(areas))
                return true;
        }
        // Carried along as the lines scroll, it keeps its side and width; once that side is no longer clear the talk
        // has moved on past it, and it goes rather than jump to another side.
        if (wasPlaced)
        {
            Align();
            return IsClearOf(areas);
        }
        return FindPlaceClearOf(areas);
    }

    private bool IsClearOf(Rect[] areas) => !areas.Any(area => area.Overlaps(Object.WorldRect.Grow(-Margin)));

    private bool FindPlaceClearOf(Rect[] areas, bool mayNarrow = true)
    {
        var sides = new[]
        {
            _pageSide,
            AlignmentSide.Left,
            AlignmentSide.Right,
            AlignmentSide.Top,
            AlignmentSide.Bottom,
        };
        foreach (var width in Widths(mayNarrow))
        {
            FitWidth(width);
            foreach (var each in sides.Distinct().Where(each => each != AlignmentSide.Center))
            {
                (_side, _distance, _along) = (each, OFFSET_DISTANCE, 0);
                Align();
                if (IsClearOf(areas) || SlideAlongUntilClearOf(areas))
                    return true;
            }
            // Next to the window something to read may stand, as the question over its answers: the box may stand
            // beyond it, on the same side.
            foreach (var each in sides.Distinct().Where(each => each != AlignmentSide.Center))
            {
                _side = each;
                if (StepAwayUntilClearOf(areas))
                    return true;
            }
        }
        (_side, _distance, _along) = (_pageSide, OFFSET_DISTANCE, 0);
        FitWidth(Width);
        Align();
        return false;
    }

    // A full tip keeps its width while a back button shares its foot, and else narrows a little rather than stand
    // over what it explains, as beside a task's details at 4:3.
    private float[] Widths(bool mayNarrow) =>
        mayNarrow ? [Width, 700, 600, NarrowFooter, CloseRoom, NarrowestWidth]
        : PrevButton.IsVisible ? [Width]
        : [Width, 700, 600];

    // Beside the window, it may also move along that side, as long as its arrow still meets the window.
    private bool SlideAlongUntilClearOf(Rect[] areas)
    {
        var reach = Vector2.Dot(Object.Size / 2, Across) - ArrowInset;
        for (var along = AwayStep; along <= reach; along += AwayStep)
            foreach (var sign in (int[])[1, -1])
            {
                _along = sign * along;
                Align();
                if (IsClearOf(areas))
                    return true;
            }
        _along = 0;
        Align();
        return false;
    }

    private bool StepAwayUntilClearOf(Rect[] areas)
    {
        for (_distance = OFFSET_DISTANCE + AwayStep; ; _distance += AwayStep)
        {
            var before = Object.WorldRect;
            Align();
            if (IsClearOf(areas))
                return true;
            // Pushed inside the screen, it can go no farther.
            if (Object.WorldRect == before)
                return false;
        }
    }

    /// <summary>Stands beside the window, but inside the canvas; the arrow stays opposite the target.</summary>
    internal void Align()
    {
        var (away, arrowAngle) = _side switch
        {
            AlignmentSide.Top => (Vector2.UnitY, 90),
            AlignmentSide.Bottom => (-Vector2.UnitY, -90),
            AlignmentSide.Left => (-Vector2.UnitX, 180),
            AlignmentSide.Right => (Vector2.UnitX, 0),
            _ => (Vector2.Zero, 90),
        };
        var (window, half) = (_mask!.Window, Object.Size / 2);
        var facing = window.Center + away * (window.Size / 2 + new Vector2(_distance) + half);
        var wanted = facing + Across * _along;
        var room = AdaptiveHUDCamera.Instance.CanvasSize / 2 - half - new Vector2(EdgeRoom);
        var placed = Vector2.Max(Vector2.Min(wanted, room), -room);

        Object.Position = new(placed, 0);
        Arrow.AnchoredPosition = facing - placed - away * (half - new Vector2(ArrowInset));
        Arrow.Angle = arrowAngle;
        // It points only at a target right beside it: across a line, or at no target, it would point at the wrong thing.
        var onEdge = MathF.Abs(Vector2.Dot(Arrow.AnchoredPosition, Across)) <= Vector2.Dot(half, Across) - ArrowInset;
        var points = _side != AlignmentSide.Center && window.Width > 0 && _distance == OFFSET_DISTANCE && onEdge;
        Arrow.LocalScale = points ? Vector3.One : Vector3.Zero;
    }

    /// <summary>Along the side on which the box stands.</summary>
    private Vector2 Across => _side is AlignmentSide.Left or AlignmentSide.Right ? Vector2.UnitY : Vector2.UnitX;

    private void FitWidth(float width)
    {
        Object.Width = width;
        // Too narrow for Close beside the way on, as a tip beside the trainer at 4:3 in the longer Spanish words, the
        // way on takes the whole foot and Close goes under it: every tip offers both, in either language.
        var stacked = width < CloseRoom;
        var foot = width - 2 * (Margin + Padding);
        var beside = foot - (stacked ? 0 : CloseAndGap);
        var forward =
            stacked ? foot
            : width < NarrowFooter ? Math.Min(ForwardWidth, beside)
            : ForwardWidth;
        var row = stacked ? (ButtonHeight + Gap) / 2 : 0;
        foreach (var way in (ButtonInfo[])[DoneButton, NextButton])
            (way.Button.Object.Width, way.Button.Object.AnchoredPosition) = (forward, new(0, row));
        CloseButton.Button.Object.AnchoredPosition = new(0, -row);
        Child("PageLabel").AnchoredPosition = new(Child("PageLabel").AnchoredPosition.X, -row);
        var under = stacked ? ButtonHeight + Gap : 0;
        Child("Buttons").Height = ButtonHeight + under;
        MessageLabel.Object.OffsetMin = new(
            MessageLabel.Object.OffsetMin.X,
            HeightAroundMessage - Margin - Padding + under
        );
        Layout.Flush();
        Object.Height = MathF.Ceiling(MessageLabel.PreferredHeight) + HeightAroundMessage + under;
    }
}
