/*
 * Counts from 0 to a total by working out a new count each frame and handing its decimal digits to
 * four SlotDigits. CountUpTo resets the digits before it starts the routine.
 */
namespace Pravu.UI;

/// <summary>Four digits that count up to a total, slowly at first and last.</summary>
public sealed class SlotMachineCounter : Component
{
    public SlotDigit Ones => field ??= Child<SlotDigit>("Ones");
    public SlotDigit Tens => field ??= Child<SlotDigit>("Tens");
    public SlotDigit Hundreds => field ??= Child<SlotDigit>("Hundreds");
    public SlotDigit Thousands => field ??= Child<SlotDigit>("Thousands");

    public RoutineHandle CountUpTo(int targetCount, float countUpTime)
    {
        InitDigits();
        return Run(CountUp(targetCount, countUpTime));
    }

    public void InitDigits() => Array.ForEach([Ones, Tens, Hundreds, Thousands], digit => digit.Init());

    public void UpdateSlotDisplay(int count, float transitionTime)
    {
        // 4307 is split into 4, 3, 0 and 7. The thousands are not reduced further, so a count
        // above 9999 puts more than one digit there.
        Thousands.DisplayNewValue(count / 1000, transitionTime);
        Hundreds.DisplayNewValue(count % 1000 / 100, transitionTime);
        Tens.DisplayNewValue(count % 100 / 10, transitionTime);
        Ones.DisplayNewValue(count % 10, transitionTime);
    }

    private Routine CountUp(int targetCount, float countUpTime)
    {
        for (var elapsed = 0f; elapsed < countUpTime; elapsed += Time.Delta)
        {
            var t = elapsed / countUpTime;
            // The curve is flat at both ends: for a target of 1000, t = 0.25 gives 156, 0.5 gives
            // 500 and 0.75 gives 844.
            UpdateSlotDisplay((int)MathF.Round(targetCount * t * t * (3 - 2 * t)), Time.Delta);
            yield return Wait.Frame;
        }
        // The loop ends before t reaches 1, so this sets the exact total. With a time of zero it
        // is the sole update.
        UpdateSlotDisplay(targetCount, Time.Delta);
    }
}
