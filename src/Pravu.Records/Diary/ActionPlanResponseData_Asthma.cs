namespace Pravu.Records;

/// <summary>The answer to one question of the asthma survey.</summary>
public sealed class ActionPlanResponseData_Asthma
{
    public string StatementText { get; set; } = "";
    public string StatementTextNative { get; set; } = "";

    /// <summary>The code of the answer: a statement's letter, or the peak-flow zone.</summary>
    public string ResponseText { get; set; } = "";

    /// <summary>The answer in English: the chosen statement, or the typed reading.</summary>
    public string ResponseTextExact { get; set; } = "";

    public string ResponseTextNative { get; set; } = "";
    public string ID { get; set; } = "";

    public void CopyFrom(ActionPlanResponseData_Asthma other) =>
        (StatementText, StatementTextNative, ResponseText, ResponseTextExact, ResponseTextNative, ID) = (
            other.StatementText,
            other.StatementTextNative,
            other.ResponseText,
            other.ResponseTextExact,
            other.ResponseTextNative,
            other.ID
        );
}
