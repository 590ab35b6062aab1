namespace Pravu.Questionnaires;

/// <summary>How a score or an axis mark is written.</summary>
public enum NumberStyle
{
    /// <summary>Cut to a whole number.</summary>
    Whole,

    /// <summary>Cut to a whole number, with a percent sign.</summary>
    WholePercent,
    OneDecimal,
    TwoDecimals,

    /// <summary>As many decimals as the number has.</summary>
    Plain,
}
