namespace Pravu.Games;

// A list page fills row by row, each new row scrolled into view; an empty list says so.
public sealed partial class ResultsScreen_ItemSearch
{
    private const float EmptyTextDelay = 1.5f;
    private const float RowPause = 0.5f;
    private const float RowScrollTime = 0.5f;
    private const float RowRest = 1;

    public void DisplayPage(ScrollView scroll, string? text_handle, List<TKR_Item> items, string textColor)
    {
        if (items.Count == 0)
            Run(BringInEmptyText(scroll));
        FillScroll(scroll, items, textColor);
    }

    public Routine BringInEmptyText(ScrollView scroll)
    {
        var text = scroll.Object.Parent!.Find<TextPanel>(includeInactive: true);
        yield return Wait.Seconds(EmptyTextDelay);
        text?.Display(true);
    }

    /// <summary>A page that has its rows, or is filling, is left as it is.</summary>
    public void FillScroll(ScrollView scroll, List<TKR_Item> list, string pointColor)
    {
        if (scroll.Content.Children.Count == 0)
            Run(ScrollFillSequence(scroll, list, pointColor));
    }

    public Routine ScrollFillSequence(ScrollView scroll, List<TKR_Item> list, string pointColor)
    {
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
            yield return Wait.Seconds(RowRest);
        }
    }

    public void ClearRows()
    {
        foreach (var row in FindAll<ItemSearchResultRow>(includeInactive: true))
            row.Object.DestroyNow();
    }
}
