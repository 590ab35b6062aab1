using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>The results' own rule, handed to the test's record.</summary>
public sealed class DvaScoreRule : IDvaScoreRule
{
    public static DvaScoreRule Instance { get; } = new();

    public string Interpretation(float loss, bool english, float? stillLogmar) =>
        DVA_Results.GetResultText(loss, english, stillLogmar);

    /// <summary>
    /// Without her age, or with her still sight too weak to judge, no band applies, and the record has no colour to
    /// name: it says N/A, as for a condition that was not scored, never the plain blue that her graph draws it in.
    /// </summary>
    public string ColorName(float loss, float? stillLogmar) =>
        DVA_Results.GetColor(loss, stillLogmar) is var color and not DataColor.DARKBLUE
            ? color.ToString()
            : DataParamGroup.NA;
}
