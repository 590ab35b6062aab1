namespace Pravu.Questionnaires;

/// <summary>How a score or an axis mark is written.</summary>
public enum NumberStyle
{
    /// <summary>Rounded to a whole number.</summary>
    Whole,

    /// <summary>Rounded to a whole number, with a percent sign.</summary>
    WholePercent,
    OneDecimal,
    TwoDecimals,

    /// <summary>Two decimals and a percent sign, for a percentage that its record keeps to two decimals.</summary>
    TwoDecimalsPercent,

    /// <summary>As many decimals as the number has.</summary>
    Plain,
}
