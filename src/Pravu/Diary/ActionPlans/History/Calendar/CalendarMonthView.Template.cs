/*
 * Builds the node tree of the month panel: the title row with its arrows, the three counts, the
 * note for an empty month, the weekday captions and the grid of day cells. The rest of the class
 * finds these nodes by name, so the names here must match its lookups. Month title, captions,
 * counts and day colours are written later, when the panel is opened and filled.
 */
using Pravu.Records;

namespace Pravu.Diary;

public sealed partial class CalendarMonthView
{
    /// <summary>
    /// Six weeks of seven days, enough for the longest case: a 31-day month that starts on a
    /// Saturday has 6 blank cells before it and so needs 37.
    /// </summary>
    private const int Cells = 42;

    /// <summary>
    /// Captions and cells both follow DayOrder, and cell % 7 gives a cell its weekday: cell 0 is a
    /// Sunday, cell 8 a Monday. The grid is seven cells wide with no spacing, which keeps each row
    /// to one week under its captions.
    /// </summary>
    [Template(nameof(CalendarMonthView))]
    private static Node Build() =>
        Kit.Column(
                "",
                Kit.Row(
                        "MonthRow",
                        Kit.IconButton(nameof(ScrollMonthLeft), "ChevronLeft"),
                        Kit.Heading(nameof(Label_Month)).Centered().Grows(),
                        Kit.IconButton(nameof(ScrollMonthRight), "ChevronRight")
                    )
                    .With<HorizontalLayoutGroup>(row => row.StretchChildren = false)
                    .Wide(DAY_WIDTH * 7),
                Kit.Row(
                        "Stats",
                        Stat(nameof(Label_Stat_Green), ResultColor.GREEN),
                        Stat(nameof(Label_Stat_Yellow), ResultColor.YELLOW),
                        Stat(nameof(Label_Stat_Red), ResultColor.RED)
                    )
                    .Spaced(40)
                    .Align(Anchor.Center)
                    .Wide(DAY_WIDTH * 7),
                // In place of three counts of 0, so that an empty month says why it is empty.
                Kit.Label("EmptyMonthNote")
                    .Reads("calendar_copd_action_plan_month_empty")
                    .Centered()
                    .Wide(DAY_WIDTH * 7)
                    .Inactive(),
                new Node(
                    "DayLabels",
                    DayOrder.Select(day => Kit.Caption(day.ToString()).Centered().Shrinks().Fixed(DAY_WIDTH, 40))
                )
                    .With<HorizontalLayoutGroup>(row => (row.ChildAlignment, row.Spacing) = (Anchor.Left, 0))
                    .With<ContentFitter>()
                    .Wide(DAY_WIDTH * 7),
                new Node(
                    nameof(DayLayoutGrid),
                    Enumerable.Range(0, Cells).Select(cell => CalendarDay.MonthCell(DayOrder[cell % 7]))
                )
                    .With<GridLayoutGroup>(grid =>
                        (grid.CellSize, grid.Spacing, grid.ChildAlignment) = (
                            new(DAY_WIDTH, DAY_HEIGHT_WHEN_6_WEEKS),
                            new(0),
                            Anchor.TopLeft
                        )
                    )
                    .With<ContentFitter>()
                    .With<FocusGroup>(days => days.OneStop = true)
                    .Wide(DAY_WIDTH * 7)
            )
            .Spaced(8)
            .Align(Anchor.Top)
            .With<VerticalLayoutGroup>(column => column.StretchChildren = false)
            .Element<CalendarMonthView>();

    /// <summary>
    /// The label takes the bare name, which its property looks up, and the row adds a suffix to
    /// stay distinct, as in Label_Stat_GreenRow.
    /// </summary>
    private static Node Stat(string name, ResultColor color) =>
        Kit.Row(
                name + "Row",
                new Node("Dot").Fixed(28, 28).Painted(ActionPlanUtilities.GetColor(color), Sprite.Circle),
                Kit.Label(name).Hugs()
            )
            .Spaced(10)
            .Align(Anchor.Center)
            .Hugs();
}
