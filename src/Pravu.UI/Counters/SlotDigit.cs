/*
 * Shows one digit through two labels: the new value goes to the transitional label at once and to
 * the main label after the update time. Updates may overlap, and turn numbers settle which of them
 * may write last.
 */
namespace Pravu.UI;

/// <summary>One digit of a <see cref="SlotMachineCounter"/>.</summary>
public sealed class SlotDigit : Component
{
    /// <summary>
    /// Numbers the updates as they begin; _shown holds the turn that last reached the main label.
    /// </summary>
    private int _started;
    private int _shown;

    public static Vector3 RotationMain => Vector3.Zero;

    public RichText LabelMain => field ??= Child<RichText>("LabelMain");
    public RichText LabelTransitional => field ??= Child<RichText>("LabelTransitional");
    public SceneObject Drum => field ??= Child("Drum");

    public SlotDigit Init()
    {
        SetLabelToNumber(LabelMain, 0);
        Drum.LocalEulerAngles = RotationMain;
        return this;
    }

    public void SetLabelToNumber(RichText label, int value) => label.Text = $"{value}";

    public RoutineHandle DisplayNewValue(int nextValue, float updateTime) => Run(AnimateUpdate(nextValue, updateTime));

    public Routine AnimateUpdate(int nextValue, float updateTime)
    {
        var turn = ++_started;
        SetLabelToNumber(LabelTransitional, nextValue);
        Drum.LocalEulerAngles = RotationMain;
        yield return Wait.Seconds(updateTime);
        yield return Wait.Frame;

        // An update from a slow frame can end after a later one, and must not undo it.
        if (turn < _shown)
            yield break;
        // If turn 5 ends before turn 4, this becomes 5 and turn 4 then leaves without writing.
        _shown = turn;
        SetLabelToNumber(LabelMain, nextValue);
    }
}
