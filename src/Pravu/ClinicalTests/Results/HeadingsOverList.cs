namespace Pravu.ClinicalTests;

/// <summary>
/// The headings over a scrolling list stand over its columns: with its scrollbar up, the rows give up room at their
/// right, and the headings give up as much.
/// </summary>
public static class HeadingsOverList
{
    public static void Follow(LayoutGroup headings, ScrollView list, float inset)
    {
        var room = list.VerticalScrollbar is { Object.Active: true } ? list.VerticalScrollbarRoom : 0;
        if (headings.Padding.Right != inset + room)
            headings.Padding = headings.Padding with { Right = inset + room };
    }
}
