using Pravu.Records;

namespace Pravu.Diary;

/// <summary>The small calendar of this month on the action-plan menu's calendar button: a patch of colour a day.</summary>
public sealed class CalendarMonthButton : UIElement
{
    public const float DAY_WIDTH = 42;
    public const float DAY_HEIGHT_WHEN_4_WEEKS = 48;
    public const float DAY_HEIGHT_WHEN_5_WEEKS = 36;
    public const float DAY_HEIGHT_WHEN_6_WEEKS = 30;

    /// <summary>Its weeks start on Sunday, as the month grid's do, so that a day sits in the same column on both.</summary>
    public static readonly DayOfWeek[] Columns = CalendarMonthView.DayOrder;

    public GridLayoutGroup DayLayoutGrid => field ??= Child<GridLayoutGroup>(nameof(DayLayoutGrid));
    public List<CalendarDay> Days =>
        field ??= [.. DayLayoutGrid.Object.Children.Select(cell => cell.Get<CalendarDay>()!)];

    public override void Display(bool show, bool playSounds = true)
    {
        if (show)
            RefreshCalendar();
        else
            ClearCalendar();
        base.Display(show, playSounds);
    }

    public void RefreshCalendar() => FillCalendarSequence(Clock.Today.Year, Clock.Today.Month);

    public void FillCalendarSequence(int year, int month)
    {
        var first = new DateTime(year, month, 1);
        var length = DateTime.DaysInMonth(year, month);
        SetDayHeight(first.DayOfWeek, length);
        Child<RichText>("MonthName").Text = CalendarTexts.MonthAndYear(first);

        var next = 0;
        foreach (var cell in Days)
        {
            if (next == 0 && cell.DayColumn != first.DayOfWeek)
                continue;
            // The weeks that the month does not reach take no room.
            cell.Object.Active = ++next <= length;
            if (!cell.Object.Active)
                continue;
            cell.Display(true, playSounds: false);
            var day = first.AddDays(next - 1);
            // A day still to come is paler than one that passed without answers.
            var band = day > Clock.Today ? ResultColor.BLUE : ActionPlanRecords.GetColorOfActionPlanDay(day);
            cell.SetDay(day > Clock.Today ? Theme.Line : ActionPlanUtilities.GetColor(band), band);
        }
    }

    public void ClearCalendar()
    {
        foreach (var cell in Days)
            cell.Display(false, playSounds: false);
    }

    public void SetDayHeight(DayOfWeek firstDayOfTheWeek, int numberOfDaysInTheMonth) =>
        DayLayoutGrid.CellSize = new(DAY_WIDTH, DayHeight(firstDayOfTheWeek, numberOfDaysInTheMonth));

    /// <summary>Six short rows, four tall ones or five between, so that every month fills the same height.</summary>
    public static float DayHeight(DayOfWeek firstDayOfTheWeek, int numberOfDaysInTheMonth)
    {
        // The days before the first in its week, Sunday being the first column, and the month's own.
        var weeks = ((int)firstDayOfTheWeek + numberOfDaysInTheMonth + 6) / 7;
        return weeks switch
        {
            >= 6 => DAY_HEIGHT_WHEN_6_WEEKS,
            <= 4 => DAY_HEIGHT_WHEN_4_WEEKS,
            _ => DAY_HEIGHT_WHEN_5_WEEKS,
        };
    }

    public static Node Build() =>
        Kit.Column(
                nameof(CalendarMonthButton),
                Kit.Caption("MonthName").Colored(Theme.Ink).Centered().Shrinks().Wide(DAY_WIDTH * 7),
                // A one-letter name over each column, as the month grid has whole names.
                new Node(
                    "DayInitials",
                    Columns.Select(day =>
                        Kit.Caption(day.ToString())
                            .Reads("calendar_weekday_initial_" + day.ToString().ToLowerInvariant())
                            .Centered()
                            .Fixed(DAY_WIDTH, 30)
                    )
                )
                    .With<HorizontalLayoutGroup>(row => (row.ChildAlignment, row.Spacing) = (Anchor.Left, 0))
                    .With<ContentFitter>()
                    .Wide(DAY_WIDTH * 7),
                new Node(
                    nameof(DayLayoutGrid),
                    Enumerable.Range(0, 42).Select(cell => CalendarDay.SmallCell(Columns[cell % 7]))
                )
                    .With<GridLayoutGroup>(grid =>
                        (grid.CellSize, grid.Spacing, grid.ChildAlignment) = (
                            new(DAY_WIDTH, DAY_HEIGHT_WHEN_5_WEEKS),
                            new(0),
                            Anchor.TopLeft
                        )
                    )
                    .With<ContentFitter>()
                    .Wide(DAY_WIDTH * 7)
            )
            .Spaced(4)
            .With<VerticalLayoutGroup>(column => (column.StretchChildren, column.ChildAlignment) = (false, Anchor.Top))
            .Element<CalendarMonthButton>();
}
