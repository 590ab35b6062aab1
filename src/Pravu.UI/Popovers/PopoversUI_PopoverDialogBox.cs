namespace Pravu.UI;

/// <summary>The message of a page of guided help, beside the mask's window and pointing at it.</summary>
public sealed partial class PopoversUI_PopoverDialogBox : Component
{
    private const float OFFSET_DISTANCE = 40;
    private const float ArrowInset = 47;
    private const float HeightAroundMessage = 200;

    /// <summary>The narrowest that a passing tip is made to find room, with Done alone under its message.</summary>
    private const float NarrowestWidth = 380;

    /// <summary>Below this, Close makes way: Done does the same, and a passing tip also goes with its target.</summary>
    private const float CloseRoom = 440;

    /// <summary>Below this, Done is drawn narrower, to leave Close its room.</summary>
    private const float NarrowFooter = 520;

    private PopoversUI_PopoverMask? _mask;
    private AlignmentSide _side;
    private AlignmentSide _pageSide;

    /// <summary>What the last placement clear of some areas was asked and found: most frames ask the same.</summary>
    private (Rect[] Areas, bool Found)? _placed;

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

    public void Init(PopoversUI_PopoverMask popoverMask, Action onPrevClick, Action onNextClick, Action onCloseClick)
    {
        _mask = popoverMask;
        PrevButton.Init("popovers_dialog_box_prev_label", onPrevClick);
        NextButton.Init("popovers_dialog_box_next_label", onNextClick);
        CloseButton.Init("popovers_dialog_box_close_label", onCloseClick);
        DoneButton.Init("popovers_dialog_box_done_label", onCloseClick);
    }

    public void Refresh(string messageParam, int currentIndex, int totalPages, AlignmentSide side)
    {
        MessageLabel.Text = Texts.Get(messageParam);
        _placed = null;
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
    /// <returns>False, and left on the page's side, when nowhere is clear.</returns>
    internal bool AlignClearOf(Rect[] areas)
    {
        if (_placed is { } last && last.Areas.SequenceEqual(areas))
            return last.Found;

        var found = FindPlaceClearOf(areas);
        _placed = (areas, found);
        return found;
    }

    private bool FindPlaceClearOf(Rect[] areas)
    {
        var sides = new[]
        {
            _pageSide,
            AlignmentSide.Left,
            AlignmentSide.Right,
            AlignmentSide.Top,
            AlignmentSide.Bottom,
        };
        foreach (var width in new[] { Width, 700, 600, NarrowFooter, CloseRoom, NarrowestWidth })
        foreach (var each in sides.Distinct().Where(each => each != AlignmentSide.Center))
        {
            FitWidth(width);
            _side = each;
            Align();
            if (!areas.Any(area => area.Overlaps(Object.WorldRect.Grow(-Margin))))
                return true;
        }
        _side = _pageSide;
        FitWidth(Width);
        Align();
        return false;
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
        var wanted = window.Center + away * (window.Size / 2 + new Vector2(OFFSET_DISTANCE) + half);
        var room = AdaptiveHUDCamera.Instance.CanvasSize / 2 - half;
        var placed = Vector2.Max(Vector2.Min(wanted, room), -room);

        Object.Position = new(placed, 0);
        Arrow.AnchoredPosition = wanted - placed - away * (half - new Vector2(ArrowInset));
        Arrow.Angle = arrowAngle;
        Arrow.LocalScale = _side == AlignmentSide.Center ? Vector3.Zero : Vector3.One;
    }

    private void FitWidth(float width)
    {
        Object.Width = width;
        DoneButton.Button.Object.Width = width < NarrowFooter ? NarrowDoneWidth : ForwardWidth;
        CloseButton.IsVisible = width >= CloseRoom;
        Layout.Flush();
        Object.Height = MathF.Ceiling(MessageLabel.PreferredHeight) + HeightAroundMessage;
    }
}
