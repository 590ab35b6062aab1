namespace Pravu.UI;

/// <summary>A mark between wheels, such as a slash or a unit, centred at a fraction of the column area.</summary>
public sealed record SPPunctConfig(float AnchorXCenter, string Label)
{
    public float AnchorXCenter { get; set; } = AnchorXCenter;
    public string Label { get; set; } = Label;
}
