namespace Pravu.Games;

/// <summary>One page of the results, as wide as the screen, so that each fills the view of the page scroller.</summary>
public sealed class ItemSearch_ResultPage : Component
{
    public void MinWidthUpdate(float width) => GetOrAdd<LayoutElement>().MinWidth = width;
}
