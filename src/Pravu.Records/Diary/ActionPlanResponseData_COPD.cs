namespace Pravu.Records;

/// <summary>The answer to one symptom of the COPD survey.</summary>
public sealed class ActionPlanResponseData_COPD
{
    public string StatementText { get; set; } = "";
    public string StatementTextNative { get; set; } = "";
    public ResultColor Color { get; set; } = ResultColor.BLUE;

    /// <summary>The heading of the chosen column, in English.</summary>
    public string ResponseText { get; set; } = "";

    public string ResponseTextNative { get; set; } = "";

    /// <summary>The symptom's code, such as "c_r_1a"; the server and the calendar know the symptoms by it.</summary>
    public string ID { get; set; } = "";
}
