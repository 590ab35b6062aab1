/*
 * Turns one day's medication review into named values, in three passes after the module name and
 * the time reported. The first pass describes each medication, the second gives its answers, and
 * the third lists the presses of "taken". The first two use the same stem, made from the
 * medication's id, so its description and answers can be matched. The presses are numbered by
 * order and point back to a medication by its id. The texts for a missing value differ: one says
 * that a question did not apply, another that it was left unanswered.
 */
namespace Pravu.Records;

/// <summary>The day's medication record: every medication of the review, then the presses of "taken" in order.</summary>
public sealed class MedicationDayActionData
{
    public const string ACTION_PLAN_PREFIX = "ap_actions";
    public const string WILDCARD = "meds";
    public const string NOT_AVAILABLE = "N/A";
    public const string NO_RESPONSE = "No response";
    public const string TAKEN_YESTERDAY = "Taken yesterday";

    public DateTime StartDatetime { get; set; }
    public DateTime EndDateTime { get; set; }
    /// <summary>
    /// Order matters only for the order of the output: the names are made from each medication's
    /// id, which must therefore be unique in the list.
    /// </summary>
    public List<MedicationResponseActionData> ResponseData { get; set; } = [];

    /// <summary>The medications pressed "taken", in the order of the presses' list.</summary>
    public List<MedicationResponseActionData> CompletedResponseData { get; set; } = [];

    /// <summary>
    /// The module name and time go in front of the day's details. Each call builds a new group and
    /// leaves the data unchanged.
    /// </summary>
    public DataParamGroup Report() => ReportCommonOutputParams().Append(ReportUniqueOutputParams());

    public DataParamGroup ReportCommonOutputParams() =>
        new DataParamGroup()
            .AddString(WILDCARD + "_module", WILDCARD)
            .AddDatetime(WILDCARD + "_datetime_reported", EndDateTime);

    public DataParamGroup ReportUniqueOutputParams()
    {
        var group = new DataParamGroup();
        foreach (var medication in ResponseData)
            group.Append(Prescription(medication));
        // A second pass over the same list, so that all the descriptions stand before the first
        // answer.
        foreach (var medication in ResponseData)
            group.Append(Answers(medication));
        // Taken from its own list, whose order gives the press numbers. It is not checked against
        // the IsCompleted marks, so the caller must keep the two in step.
        foreach (var (index, medication) in CompletedResponseData.Index())
            group.Append(Press(index + 1, medication));
        return group;
    }

    /// <summary>
    /// Gives "meds_action_7" for a medication with the id 7.
    /// </summary>
    private static string Head(MedicationResponseActionData medication) => $"{WILDCARD}_action_{medication.ID}";

    private static DataParamGroup Prescription(MedicationResponseActionData medication)
    {
        // The texts go through Known, which replaces the word "null"; the numbers and the missed
        // mark are written as they are.
        var p = Head(medication);
        return new DataParamGroup()
            .AddInt(p + "_ID", medication.ID)
            .AddInt(p + "_num", medication.Number)
            .AddString(p + "_text", Known(medication.Text))
            .AddString(p + "_name", Known(medication.Name))
            .AddString(p + "_brand", Known(medication.Brand))
            .AddString(p + "_use", Known(medication.Use))
            .AddString(p + "_form", Known(medication.Form))
            .AddString(p + "_form_native_language", Known(medication.FormNativeLanguage))
            .AddString(p + "_frequency", Known(medication.Frequency))
            .AddString(p + "_frequency_native_language", Known(medication.FrequencyNativeLanguage))
            .AddString(p + "_start_date", Known(medication.StartDate))
            .AddInt(p + "_home_program_user_item_id", medication.HomeProgramID)
            .AddBool(p + "_missed_medication", medication.IsMissedMedication);
    }

    private static DataParamGroup Answers(MedicationResponseActionData medication)
    {
        var (p, missed) = (Head(medication), medication.IsMissedMedication);
        // The completed value has two vocabularies. For a medication that was not missed it is
        // "True" or "False"; for a missed one it says whether it was taken yesterday. These words
        // are written out here and differ in capitals from TAKEN_YESTERDAY, so swapping in the
        // constant would change what is sent.
        var group = new DataParamGroup()
            .AddString(
                p + "_completed",
                !missed ? medication.IsCompleted.ToString()
                    : medication.IsCompleted ? "Taken Yesterday"
                    : "Not Taken Yesterday"
            )
            .AddString(p + "_missed_reason", MissedReason(medication, medication.ExplanationText))
            .AddString(
                p + "_missed_reason_native_language",
                MissedReason(medication, medication.ExplanationTextNative)
            );

        // A medication that is both as needed and missed is explained twice, the as-needed way first.
        if (medication.IsPRNMedication)
            group.AddString(
                p + "_text_explanation",
                medication.IsCompleted ? OrNoResponse(medication.ExplanationText) : NOT_AVAILABLE
            );
        else if (!missed)
            group.AddString(p + "_text_explanation", NOT_AVAILABLE);
        // Runs in addition to the branch above, not instead of it. A missed medication is
        // explained only by the text of the "other" field, and only if that choice was pressed;
        // pressed but left empty, it gives "No response".
        if (missed)
            group.AddString(
                p + "_text_explanation",
                medication.MissedMedicationOtherResponseWasPressed
                    ? OrNoResponse(medication.ExplanationTextFromOtherTextField)
                    : NOT_AVAILABLE
            );

        // Both questions are asked only of missed medications. For those the values are "True" or
        // "False", and for the others "N/A".
        return group
            .AddString(p + "_missed_explanation", missed ? medication.ExplainWasClicked.ToString() : NOT_AVAILABLE)
            .AddString(p + "_taken_retroactively", missed ? medication.TakenYesterday.ToString() : NOT_AVAILABLE);
    }

    /// <summary>
    /// The number is the place among the presses, not the medication's own id, which is written
    /// beside it. The third press of medication 7 gives "meds_completed_pressed_3_action_ID" with
    /// the value 7.
    /// </summary>
    private static DataParamGroup Press(int number, MedicationResponseActionData medication)
    {
        var q = $"{WILDCARD}_completed_pressed_{number}";
        return new DataParamGroup()
            .AddInt(q + "_num", number)
            .AddDatetime(q + "_datetime", medication.CompleteTimePressed)
            .AddInt(q + "_action_ID", medication.ID)
            .AddString(q + "_action_text", medication.Text);
    }

    /// <summary>
    /// The order of the tests matters: "N/A" comes first for a medication that was not missed, then
    /// having taken it yesterday outranks any reason given. Only a missed medication that was not
    /// taken yesterday reports the reason, or "No response" when it is empty.
    /// </summary>
    private static string MissedReason(MedicationResponseActionData medication, string reason) =>
        !medication.IsMissedMedication ? NOT_AVAILABLE
        : medication.TakenYesterday ? TAKEN_YESTERDAY
        : OrNoResponse(reason);

    /// <summary>
    /// Replaces only an empty text; one made of spaces is passed on as it is.
    /// </summary>
    private static string OrNoResponse(string text) => text == "" ? NO_RESPONSE : text;

    /// <summary>
    /// Compares with the four-letter word "null", not with a null reference. An empty text is also
    /// left as it is.
    /// </summary>
    private static string Known(string text) => text == "null" ? NOT_AVAILABLE : text;
}
