/*
 * Holds one exercise's questions and answers in English and the patient's language, and writes
 * them out as pairs of question and response. Unanswered questions are still reported: their
 * starting values (-1, 0 or empty text) are recognised in Report and flagged there together with
 * the "Not reported" text.
 */
namespace Pravu.Records;

/// <summary>The questions about one outside exercise, as asked and as answered.</summary>
public sealed class ExternalExerciseData_ExerciseSurvey(string name, int orderNumber)
{
    private const string NotReported = "Not reported";

    /// <summary>Its place in the day, from 0.</summary>
    public int OrderNumber { get; set; } = orderNumber;
    public string ExerciseName { get; set; } = name;
    public string DurationPrompt { get; set; } = "";
    public string DurationPrompt_Native { get; set; } = "";

    /// <summary>In minutes; -1 until entered.</summary>
    public int Duration { get; set; } = -1;
    public string IntensityPrompt { get; set; } = "";
    public string IntensityPrompt_Native { get; set; } = "";
    public string IntensityResponse { get; set; } = "";
    public string IntensityResponse_Native { get; set; } = "";
    public string EnjoymentPrompt { get; set; } = "";
    public string EnjoymentPrompt_Native { get; set; } = "";

    /// <summary>0 until answered.</summary>
    public int EnjoymentResponse { get; set; }
    public string AdditionalDetailsPrompt { get; set; } = "";
    public string AdditionalDetailsPrompt_Native { get; set; } = "";
    public string AdditionalDetails { get; set; } = "";

    public DataParamGroup Report(string dayPrefix)
    {
        // OrderNumber counts from 0 and the keys from 1: prefix day_1_ with OrderNumber 0 gives
        // day_1_exercise_1_name. Two surveys of a day with the same OrderNumber would build the
        // same keys.
        var head = $"{dayPrefix}exercise_{OrderNumber + 1}_";
        var group = new DataParamGroup().AddInt(head + "num", OrderNumber + 1).AddString(head + "name", ExerciseName);
        // Only -1 is flagged as unanswered, so a duration of 0 is reported as an answer.
        Ask("time_minutes", DurationPrompt, DurationPrompt_Native)
            .AddInt(head + "time_minutes_response", Duration, Duration == -1, NotReported);
        // The English response decides for both languages, so the two are flagged together.
        Ask("intensity", IntensityPrompt, IntensityPrompt_Native)
            .AddString(head + "intensity_response", IntensityResponse, IntensityResponse == "", NotReported)
            .AddString(
                head + "intensity_response_native_language",
                IntensityResponse_Native,
                IntensityResponse == "",
                NotReported
            );
        // Here 0 means unanswered, so it can't serve as a rating.
        Ask("enjoyment", EnjoymentPrompt, EnjoymentPrompt_Native)
            .AddInt(head + "enjoyment_response", EnjoymentResponse, EnjoymentResponse == 0, NotReported);
        return Ask("additional_details", AdditionalDetailsPrompt, AdditionalDetailsPrompt_Native)
            .AddString(head + "additional_details_response", AdditionalDetails, AdditionalDetails == "", NotReported);

        // Adds to the shared group and returns it, so the response chained after each call follows
        // its question.
        DataParamGroup Ask(string topic, string english, string native) =>
            group
                .AddString($"{head}{topic}_question", english)
                .AddString($"{head}{topic}_question_native_language", native);
    }
}
