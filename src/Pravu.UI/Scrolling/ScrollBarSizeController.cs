namespace Pravu.UI;

/// <summary>Keeps the handles of a scroll view's scrollbars large enough to take hold of.</summary>
public sealed class ScrollBarSizeController : Component
{
    /// <summary>As a fraction of the scrollbar.</summary>
    public float MinScrollBarSize { get; set; } = 0.15f;

    private ScrollView View => field ??= Child<ScrollView>();

    public void ScrollBarValueChange(Vector2 position)
    {
        Enlarge(View.VerticalScrollbar);
        Enlarge(View.HorizontalScrollbar);
    }

    protected override void OnCreate() => View.ValueChanged += ScrollBarValueChange;

    private void Enlarge(Scrollbar? bar) => bar?.Size = Math.Max(bar.Size, MinScrollBarSize);
}
