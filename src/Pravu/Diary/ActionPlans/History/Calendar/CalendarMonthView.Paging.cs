/*
 * Moves the calendar one month back or forward. A press goes through Step, which counts it in
 * RequestedFills and starts a sequence; that clears the cells, changes CurrentYear and
 * CurrentMonth, and starts the fill that draws the month and lowers the count again. Presses in
 * one direction overlap rather than wait, and each steps from whatever month is current once its
 * own clearing is done.
 */
using Pravu.Records;

namespace Pravu.Diary;

// Stepping from month to month. Quick presses in one direction queue up, and each makes the others play faster.
public sealed partial class CalendarMonthView
{
    public void ScrollMonthBackward() => Step(ExerciseSide.BACKWARD, ScrollBackSequence);

    public void ScrollMonthForward() => Step(ExerciseSide.FORWARD, ScrollForwardSequence);

    public Routine ScrollBackSequence()
    {
        yield return Wait.For(ClearCalendarSequence());
        (CurrentYear, CurrentMonth) = CurrentMonth == 1 ? (CurrentYear - 1, 12) : (CurrentYear, CurrentMonth - 1);
        Run(FillCalendarSequence(CurrentYear, CurrentMonth));
        if (!ScrollMonthRight.Showing)
        {
            // Arriving at the present month strips this button of its actions, so they are set
            // again before it shows.
            ScrollMonthRight.SetPressActions(ScrollMonthForward);
            ScrollMonthRight.Display(true);
        }
    }

    public Routine ScrollForwardSequence()
    {
        RUNNING_SEQUENCE = true;
        yield return Wait.For(ClearCalendarSequence());
        (CurrentYear, CurrentMonth) = CurrentMonth == 12 ? (CurrentYear + 1, 1) : (CurrentYear, CurrentMonth + 1);
        Run(FillCalendarSequence(CurrentYear, CurrentMonth));
        if (CurrentMonth == ActualMonth && CurrentYear == ActualYear)
        {
            ScrollMonthRight.RemoveAllPressActions();
            ScrollMonthRight.Display(false);
        }
    }

    private void Step(ExerciseSide direction, Func<Routine> sequence)
    {
        if (ScrollDirection != direction)
        {
            // A change the other way is let finish first.
            if (RUNNING_SEQUENCE || RequestedFills > 0)
                return;
            // Nothing is pending here, so the count starts at this one press.
            RequestedFills = 1;
        }
        else
            RequestedFills++;
        ScrollDirection = direction;
        Run(sequence());
    }
}
