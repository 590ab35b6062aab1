namespace Pravu.Exercise;

/// <summary>Counts the hold of a repetition down.</summary>
public partial class RepHoldCounter : RadialCounter
{
    public void UpdateLabelText(string newLabel) => LabelTextUpdate(newLabel);

    [Template(nameof(RepHoldCounter))]
    private static Node Build() => Kit.Counter<RepHoldCounter>("", 220).At(-550, -110);
}
