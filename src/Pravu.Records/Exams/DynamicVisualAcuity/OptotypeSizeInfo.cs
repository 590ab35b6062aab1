namespace Pravu.Records;

/// <summary>One size of optotype: the denominator of its Snellen fraction 20/x, and its logMAR score.</summary>
public sealed record OptotypeSizeInfo(float SnellenDenominator, float LogmarScore)
{
    public const float CmPerInch = 2.54f;

    /// <summary>From the largest, 20/200, to the smallest, 20/10.</summary>
    public static List<OptotypeSizeInfo> Chart =>
        field ??= [
            new(200, 1.0f),
            new(160, 0.9f),
            new(125, 0.8f),
            new(100, 0.7f),
            new(80, 0.6f),
            new(63, 0.5f),
            new(50, 0.4f),
            new(40, 0.3f),
            new(32, 0.2f),
            new(25, 0.1f),
            new(20, 0.0f),
            new(16, -0.1f),
            new(12.5f, -0.2f),
            new(10, -0.3f),
        ];
}
