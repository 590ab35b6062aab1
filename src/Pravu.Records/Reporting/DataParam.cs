namespace Pravu.Records;

/// <summary>One reported value.</summary>
/// <param name="ParamSide">What the side adds to the reported name, as in "_left"; empty for no side.</param>
public sealed record DataParam(string ParamName, string ParamValue, string ParamSide = "");
