namespace Pravu.UI;

/// <summary>A spinner's widths, and the marks between its wheels.</summary>
public sealed record FlexibleSpinnerConfig
{
    public FlexibleSpinnerConfig(
        float columnsWidth,
        float controlWidthNoUnits,
        float columnsCollapsedRatio,
        params SPPunctConfig[] punctuation
    ) =>
        (ColumnsWidth, ControlWidthNoUnits, ColumnsCollapsedRatio, Punctuation) = (
            columnsWidth,
            controlWidthNoUnits,
            columnsCollapsedRatio,
            [.. punctuation]
        );

    /// <summary>The width of the column area when open.</summary>
    public float ColumnsWidth { get; set; }

    /// <summary>The width of the whole control without its units.</summary>
    public float ControlWidthNoUnits { get; set; }

    /// <summary>The part of the column width that stays in sight when closed.</summary>
    public float ColumnsCollapsedRatio { get; set; }

    public List<SPPunctConfig> Punctuation { get; set; }
}
