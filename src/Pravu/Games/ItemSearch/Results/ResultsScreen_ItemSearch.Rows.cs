namespace Pravu.Games;

// A list page fills row by row, each new row scrolled into view; an empty list says so. The rows come briskly, and
// the page's buttons wait for the last of them, so that she cannot move on before she has seen the whole list.
public sealed partial class ResultsScreen_ItemSearch
{
    private const float EmptyTextDelay = 1.5f;
    private const float RowPause = 0.3f;
    private const float RowScrollTime = 0.3f;

    private readonly HashSet<ScrollView> _filling = [];

    /// <summary>Whether the list is still taking in its rows, the last one's appearance included, or its empty text.</summary>
    public bool IsFilling(ScrollView scroll) => _filling.Contains(scroll);

    public void DisplayPage(ScrollView scroll, string? text_handle, List<TKR_Item> items, string textColor)
    {
        if (items.Count == 0)
            Run(BringInEmptyText(scroll));
        FillScroll(scroll, items, textColor);
    }

    public Routine BringInEmptyText(ScrollView scroll)
    {
        _filling.Add(scroll);
        var text = scroll.Object.Parent!.Find<TextPanel>(includeInactive: true);
        yield return Wait.Seconds(EmptyTextDelay);
        text?.Display(true);
        _filling.Remove(scroll);
    }

    /// <summary>A page that has its rows, or is filling, is left as it is.</summary>
    public void FillScroll(ScrollView scroll, List<TKR_Item> list, string pointColor)
    {
        if (scroll.Content.Children.Count == 0)
            Run(ScrollFillSequence(scroll, list, pointColor));
    }

    public Routine ScrollFillSequence(ScrollView scroll, List<TKR_Item> list, string pointColor)
    {
        if (list.Count == 0)
            yield break;
        _filling.Add(scroll);
        scroll.VerticalPosition = 1;
        foreach (var item in list)
        {
            var row = SpawnAndParent<ItemSearchResultRow>(ItemSearchResultRow.TemplateName, scroll.Content)!;
            row.InitRowResult(item, pointColor);
            row.Object.Name = row.Name;
            row.Object.LocalScale = Vector3.One;
            row.MinWidthUpdate(Object.Size.X + RowSizeAdjustment);
            yield return Wait.Seconds(RowPause);
            // Each list scrolls by itself, as another page may be filling at the same time.
            yield return scroll.TweenValue(
                scroll.VerticalPosition,
                0,
                RowScrollTime,
                value => scroll.VerticalPosition = value,
                Ease.Linear,
                "(fill)"
            );
        }
        yield return Wait.Seconds(ItemSearchResultRow.AppearDuration);
        _filling.Remove(scroll);
    }

    public void ClearRows()
    {
        foreach (var row in FindAll<ItemSearchResultRow>(includeInactive: true))
            row.Object.DestroyNow();
    }
}
