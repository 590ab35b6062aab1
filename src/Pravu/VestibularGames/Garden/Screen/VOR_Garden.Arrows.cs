namespace Pravu.VestibularGames;

// The arrows at the ends of the scroll bar: each press slides the garden half a window, for a patient who would
// rather press than drag the bar.
public sealed partial class VOR_Garden
{
    public const string MoreLeftName = "MoreLeft";
    public const string MoreRightName = "MoreRight";

    private const float ArrowSlideSeconds = 0.3f;

    public ButtonPanel MoreLeftButton => field ??= Child<ButtonPanel>(MoreLeftName);
    public ButtonPanel MoreRightButton => field ??= Child<ButtonPanel>(MoreRightName);

    /// <summary>Slides the garden half a window towards its left end (-1) or its right end (1).</summary>
    public void SlideByHalfAWindow(int direction)
    {
        var hidden = ScrollContent.Width - ScrollRectView.Viewport.Width;
        if (hidden <= 1 || !ScrollRectView.Enabled)
            return;
        var from = ScrollRectView.HorizontalPosition;
        var to = Math.Clamp(from + direction * ScrollRectView.Viewport.Width / 2 / hidden, 0, 1);
        this.TweenValue(from, to, ArrowSlideSeconds, UpdateScrollValue, Ease.InOutSine, "(arrow slide)");
    }

    // An arrow takes a press only while there is more garden on its side and the garden may be scrolled.
    private void RefreshArrows()
    {
        var scrolls = ScrollRectView.Enabled && HorizontalScrollBar.Interactable && ScrollBarHandle.Enabled;
        var position = ScrollRectView.HorizontalPosition;
        MoreLeftButton.EnableButton(scrolls && position > 0.001f);
        MoreRightButton.EnableButton(scrolls && position < 0.999f);
    }
}
