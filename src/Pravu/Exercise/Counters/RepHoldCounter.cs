namespace Pravu.Exercise;

/// <summary>Counts the hold of a repetition down.</summary>
public sealed class RepHoldCounter : ClockHandCounter
{
    public void UpdateLabelText(string newLabel) => LabelTextUpdate(newLabel);

    [Template(nameof(RepHoldCounter))]
    private static Node Build() => Build<RepHoldCounter>(220).At(-550, -110);
}
