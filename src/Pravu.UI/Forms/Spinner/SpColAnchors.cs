namespace Pravu.UI;

/// <summary>Where a wheel stands: its edges as fractions of the spinner's column area, and how far its rows are shifted.</summary>
public sealed record SpColAnchors(float AnchorXMin, float AnchorXMax, float ContentOffset)
{
    public float AnchorXMin { get; set; } = AnchorXMin;
    public float AnchorXMax { get; set; } = AnchorXMax;
    public float ContentOffset { get; set; } = ContentOffset;
}
