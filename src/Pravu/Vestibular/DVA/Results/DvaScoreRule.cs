using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>The results' own rule, handed to the test's record.</summary>
public sealed class DvaScoreRule : IDvaScoreRule
{
    public static DvaScoreRule Instance { get; } = new();

    public string Interpretation(float loss, bool english, float? stillLogmar) =>
        DVA_Results.GetResultText(loss, english, stillLogmar);

    /// <summary>Without her age no band applies, and the record has no colour to name.</summary>
    public string ColorName(float loss, float? stillLogmar) =>
        PatientNorms.Age is null && !DVA_Results.IsTooWeakToJudge(stillLogmar)
            ? DataParamGroup.NA
            : DVA_Results.GetColor(loss, stillLogmar).ToString();
}
