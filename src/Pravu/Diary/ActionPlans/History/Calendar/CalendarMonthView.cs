/*
 * Draws one month of survey results as coloured day cells with a count for each colour, and keeps
 * which month that is. BringInCalenderMonth opens it on the present month and starts the fill;
 * after that, a change of month clears the cells column by column and fills them again. These
 * sequences are spread over time and can overlap, so they share RequestedFills and
 * RUNNING_SEQUENCE, which Refill checks before it starts another. A pressed day calls back through
 * OnDayClick, and the calendar dialog then reads SelectedDay.
 */
using System.Globalization;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One month of the action-plan history: a cell for each day, coloured by its survey, and the month's counts.</summary>
public sealed partial class CalendarMonthView : AdaptiveUIPanel
{
    public const float DAY_WIDTH = 150;
    public const float DAY_HEIGHT_WHEN_6_WEEKS = 80;
    /// <summary>
    /// Seconds for a whole sweep over the seven columns when one fill is pending: each column waits
    /// 0.1 / 7, about 0.014, and with two pending about 0.007.
    /// </summary>
    public const float CALENDAR_FILL_TIME = 0.1f;
    public const float CALENDAR_CLEAR_TIME = 0.1f;

    /// <summary>
    /// Columns from left to right. The template gives its cells their weekdays from this, and the
    /// captions and the sweeps follow it too.
    /// </summary>
    public static readonly DayOfWeek[] DayOrder =
    [
        DayOfWeek.Sunday,
        DayOfWeek.Monday,
        DayOfWeek.Tuesday,
        DayOfWeek.Wednesday,
        DayOfWeek.Thursday,
        DayOfWeek.Friday,
        DayOfWeek.Saturday,
    ];

    public static readonly DayOfWeek[] DayOrderInReverse = [.. DayOrder.Reverse()];

    /// <summary>The day last pressed, in whichever month.</summary>
    public static int CurrentDay { get; set; }

    public int CurrentMonth { get; private set; }
    public int CurrentYear { get; private set; }
    public Action? OnDayClick { get; private set; }
    public ExerciseSide ScrollDirection { get; private set; } = ExerciseSide.BACKWARD;
    public bool RUNNING_SEQUENCE { get; private set; }
    /// <summary>
    /// Fills asked for and not yet finished. Whoever starts one counts it here, the end of the fill
    /// takes it off, and the sweeps divide their waits by it.
    /// </summary>
    public int RequestedFills { get; private set; }

    public int ActualMonth => Clock.Today.Month;
    public int ActualYear => Clock.Today.Year;
    /// <summary>
    /// Needs a CurrentDay that exists in the month shown, since DateTime throws otherwise: 31 fails
    /// in a month of 30 days, and so does the 0 that CurrentDay holds before it is first set.
    /// </summary>
    public DateTime SelectedDay => new(CurrentYear, CurrentMonth, CurrentDay);

    public RichText Label_Month => field ??= Child<RichText>(nameof(Label_Month));
    public RichText Label_Stat_Green => field ??= Child<RichText>(nameof(Label_Stat_Green));
    public RichText Label_Stat_Yellow => field ??= Child<RichText>(nameof(Label_Stat_Yellow));
    public RichText Label_Stat_Red => field ??= Child<RichText>(nameof(Label_Stat_Red));
    public ButtonPanel ScrollMonthLeft => field ??= Child<ButtonPanel>(nameof(ScrollMonthLeft));
    public ButtonPanel ScrollMonthRight => field ??= Child<ButtonPanel>(nameof(ScrollMonthRight));
    public GridLayoutGroup DayLayoutGrid => field ??= Child<GridLayoutGroup>(nameof(DayLayoutGrid));
    /// <summary>
    /// In grid order, which the fill counts along. The list is built once and kept, so it does not
    /// follow later changes to the grid's children.
    /// </summary>
    public List<CalendarDay> Days =>
        field ??= [.. DayLayoutGrid.Object.Children.Select(cell => cell.Get<CalendarDay>()!)];
    public List<RichText> DayLabels =>
        field ??= [.. Child("DayLabels").Children.Select(label => label.Get<RichText>()!)];

    public void BringInCalenderMonth(Action clickDayAction)
    {
        (CurrentYear, CurrentMonth, OnDayClick) = (ActualYear, ActualMonth, clickDayAction);
        for (var column = 0; column < DayOrder.Length; column++)
            DayLabels[column].Text = Texts.Get(
                "add_daily_task_toggle_" + DayOrder[column].ToString().ToLowerInvariant()
            );

        ScrollMonthLeft.SetPressActions(ScrollMonthBackward);
        ScrollMonthLeft.Display(true);
        // It opens on this month and never goes past it.
        ScrollMonthRight.RemoveAllPressActions();
        ScrollMonthRight.Display(false);

        // Pairs with the decrement at the end of the fill.
        RequestedFills++;
        Run(FillCalendarSequence(CurrentYear, CurrentMonth));
        Display(true);
    }

    /// <summary>Draws the month shown again from the store; a change of month under way reads the store itself.</summary>
    public void Refill()
    {
        if (RUNNING_SEQUENCE || RequestedFills > 0)
            return;
        RequestedFills++;
        Run(FillCalendarSequence(CurrentYear, CurrentMonth));
    }

    public override void Dismiss()
    {
        Hud.Existing<Calendar_ActionPlan>()?.ResetView();
        base.Dismiss();
    }

    /// <summary>
    /// Sets up the cells, title and counts in one go, then reveals the cells a column at a time.
    /// The caller raises RequestedFills first, because the end of this routine lowers it.
    /// </summary>
    public Routine FillCalendarSequence(int year, int month)
    {
        yield return Wait.Frame;
        var first = new DateTime(year, month, 1);
        var length = DateTime.DaysInMonth(year, month);
        DayLayoutGrid.CellSize = new(DAY_WIDTH, DAY_HEIGHT_WHEN_6_WEEKS);
        Label_Month.Text = CalendarTexts.MonthAndYear(first);
        ShowCounts(first);

        // Days placed so far. In a month that starts on a Wednesday, three cells stay blank, the
        // fourth gets day 1, and blanks resume once the last day is placed.
        var next = 0;
        foreach (var cell in Days)
        {
            // Quick presses run several changes at once, and an earlier one may have shown a cell that this month has not.
            if ((next == 0 && cell.DayColumn != first.DayOfWeek) || next >= length)
            {
                cell.Display(false, playSounds: false);
                cell.Clear();
                continue;
            }
            // The increment falls between the two uses: here next is the offset from the first, 0
            // for day 1, and in SetDay it is already the day number.
            var color = ActionPlanRecords.GetColorOfActionPlanDay(first.AddDays(next++));
            cell.SetDay(next, ActionPlanUtilities.GetColor(color), () => OnDayClick?.Invoke(), color);
        }

        foreach (var column in ColumnOrder)
        {
            foreach (var cell in Column(column).Where(cell => cell.CellAppearsThisMonth))
                cell.Display(true, playSounds: false);
            // The floor of 1 keeps a count of zero from making the wait infinite.
            yield return Wait.Seconds(CALENDAR_FILL_TIME / 7 / Math.Max(1, RequestedFills));
        }

        // From here a refill or a turn in direction is accepted again, provided that no other fill
        // is pending.
        RUNNING_SEQUENCE = false;
        RequestedFills = Math.Max(0, RequestedFills - 1);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Hides and empties the cells in the same column order as the fill. It leaves RequestedFills
    /// alone, as the fill that follows settles the count.
    /// </summary>
    public Routine ClearCalendarSequence()
    {
        foreach (var column in ColumnOrder)
        {
            foreach (var cell in Column(column))
            {
                cell.Display(false, playSounds: false);
                cell.Clear();
            }
            yield return Wait.Seconds(CALENDAR_CLEAR_TIME / 7 / Math.Max(1, RequestedFills));
        }
    }

    /// <summary>
    /// A step forward sweeps from Saturday to Sunday, a step back from Sunday to Saturday.
    /// </summary>
    private IEnumerable<DayOfWeek> ColumnOrder =>
        ScrollDirection == ExerciseSide.FORWARD ? DayOrderInReverse : DayOrder;

    private IEnumerable<CalendarDay> Column(DayOfWeek column) => Days.Where(cell => cell.DayColumn == column);

    private void ShowCounts(DateTime first)
    {
        var (green, yellow, red) = (
            ActionPlanRecords.GetActionPlanMonthColorCount(first, ResultColor.GREEN),
            ActionPlanRecords.GetActionPlanMonthColorCount(first, ResultColor.YELLOW),
            ActionPlanRecords.GetActionPlanMonthColorCount(first, ResultColor.RED)
        );
        Label_Stat_Green.Text = Count(green, "green");
        Label_Stat_Yellow.Text = Count(yellow, "yellow");
        Label_Stat_Red.Text = Count(red, "red");

        // The counts and the note exclude each other: a single survey colour in the month is
        // enough to bring the counts back.
        var empty = green + yellow + red == 0;
        Child("Stats").Active = !empty;
        Child("EmptyMonthNote").Active = empty;
        // This month is not over: on its first day she has had no time to answer, and is not told that she did not.
        var thisMonth = first.Year == ActualYear && first.Month == ActualMonth;
        Child("EmptyMonthNote")
            .GetOrAdd<LocalizedText>()
            .Read(thisMonth ? "calendar_copd_action_plan_month_empty_so_far" : "calendar_copd_action_plan_month_empty");
    }

    /// <summary>
    /// Only 1 takes the singular text; 0 and 2 both read the plural.
    /// </summary>
    private static string Count(int count, string color)
    {
        var key = $"calendar_copd_action_plan_stat_{color}_{(count == 1 ? "singular" : "plural")}";
        return count.ToString(CultureInfo.InvariantCulture) + " " + Texts.Get(key);
    }
}
