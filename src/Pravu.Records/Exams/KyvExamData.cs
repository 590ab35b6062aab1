using System.Globalization;

namespace Pravu.Records;

/// <summary>What one clinical test or questionnaire recorded. Each test derives its own record from it.</summary>
public class KyvExamData
{
    public const string SkippedTestResponse = "Test Skipped";

    public DateTime? StartDatetime { get; set; }
    public DateTime? EndDatetime { get; set; }
    public bool Skipped { get; set; }
    public PresentationState SkippedInstructions { get; set; } = PresentationState.NA;
    public PresentationState PresentedSafetyInstructions { get; set; } = PresentationState.NA;
    public PresentationState SkippedSafetyInstructions { get; set; } = PresentationState.NA;

    public static (string English, string Visible) SkippedTestResponseMultilingual =>
        (SkippedTestResponse, SkippedTestResponse);

    public virtual string OutcomeScore => "";

    /// <summary>Stands before every parameter's name.</summary>
    public virtual string ActivityPrefix => "";

    public (string English, string Visible) ScoreInterpretationText_Low => GetScoreInterpretation("low");
    public (string English, string Visible) ScoreInterpretationText_Moderate => GetScoreInterpretation("moderate");
    public (string English, string Visible) ScoreInterpretationText_High => GetScoreInterpretation("high");

    /// <summary>The seconds that the test took, from its start to its end; null unless both are stamped.</summary>
    public virtual double? TimeTaken => Statistics.Seconds(StartDatetime, EndDatetime);

    public void RegisterStartDatetime() => StartDatetime = Clock.Now;

    public void RegisterEndDatetime() => EndDatetime = Clock.Now;

    /// <summary>
    /// The record's words for the band that the result's own rule gives its score (<c>Kyv_Result.BandAt</c>), so
    /// that the record says what her screen said.
    /// </summary>
    public (string English, string Visible) InterpretationOf(ResultBand band) =>
        band switch
        {
            ResultBand.High => ScoreInterpretationText_High,
            ResultBand.Moderate => ScoreInterpretationText_Moderate,
            _ => ScoreInterpretationText_Low,
        };

    /// <summary>What her row says where no norm is known for her, in English and in her language.</summary>
    public static (string English, string Visible) NoNormInterpretation =>
        (Texts.English(NoNormTextKey), Texts.Get(NoNormTextKey));

    public const string NoNormTextKey = "test_result_no_norm_text";

    public (string English, string Visible) GetScoreInterpretation(string level)
    {
        var key = InterpretationKey(ActivityPrefix, level);
        return (Texts.English(key), Texts.Get(key));
    }

    /// <summary>The text key of a record's words for a level ("low", "moderate", "high"), under its prefix.</summary>
    public static string InterpretationKey(string prefix, string level) =>
        prefix + "_score_interpretation_text_" + level;

    public DataParamGroup Report()
    {
        var group = new DataParamGroup();
        DataParamGroup[] parts =
        [
            ReportCommonOutputParams(),
            ReportUniqueOutputParams(),
            ReportUniqueItemByItemParams(),
        ];
        foreach (var part in parts)
            group.Params.AddRange(part.Params);
        return group;
    }

    public virtual DataParamGroup ReportCommonOutputParams() =>
        new DataParamGroup()
            .AddString("id", ActivityPrefix)
            .AddString("outcome_score", OutcomeScore)
            .AddFloat("time_taken", TimeTaken)
            .AddString("datetime_start", Stamp(StartDatetime))
            .AddString("datetime_end", Stamp(EndDatetime))
            .AddString("skipped_test", Skipped ? "Yes" : "No")
            .AddString("skipped_instructions", StateName(SkippedInstructions))
            .AddString("safety_instructions_prompt_presented", StateName(PresentedSafetyInstructions))
            .AddString("safety_instructions_response", StateName(SkippedSafetyInstructions));

    public virtual DataParamGroup ReportUniqueOutputParams() => new();

    public virtual DataParamGroup ReportUniqueItemByItemParams() => new();

    private static string Stamp(DateTime? time) =>
        time?.ToString("o", CultureInfo.InvariantCulture) ?? DataParamGroup.NA;

    private static string StateName(PresentationState state) =>
        state == PresentationState.NA ? DataParamGroup.NA : state.ToString();
}
