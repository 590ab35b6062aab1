/*
 * Turns a prescription into the button labels and detail text shown before a set, by choosing text
 * keys from the input and filling their placeholders. `Details` joins whatever `DetailLines`
 * yields, and for a two-sided exercise its first line is `StartLabel` itself, so a change to that
 * label shows in both places. Results are not kept: each read builds the text again.
 */
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>A prescription in words, for the set that is about to start.</summary>
public sealed class PreTrackingTexts(KyvInputData info)
{
    private const string ButtonKey = "exercise_pre_tracking_button_";
    private const string LineKey = "exercise_pre_tracking_details_line_";

    private readonly CustomExercise _input = info.InputParams;

    public string SkipLabel =>
        Texts.Get(
            ButtonKey + (info.SubSetNumber == 1 ? "skip_to_results_first_set" : "skip_to_results_after_first_set")
        );

    /// <summary>
    /// Three sets on one side give the key "exercise_pre_tracking_button_start_has_sets_one_sided".
    /// Zero sets count as "no", like one.
    /// </summary>
    public string StartLabel =>
        Texts
            .Get(
                $"{ButtonKey}start_{(_input.Prescription.Sets < 2 ? "no" : "has")}_sets_{(info.HasTwoSides ? "two" : "one")}_sided"
            )
            .Replace("{INPUT_REPS}", $"{_input.RepsRight}")
            .Replace("{REP|S}", RepWord)
            .Replace("{CURRENT_SET_NUMBER}", $"{info.SubSetNumber}");

    public string Details => string.Join('\n', DetailLines());

    private string RepWord => Line(_input.RepsRight == 1 ? "rep" : "reps");

    private static string Line(string name) => Texts.Get(LineKey + name);

    /// <summary>
    /// These spellings stand for no choice. The match is exact, so "none" in lower case would count
    /// as chosen.
    /// </summary>
    private static bool IsChosen(string option) => option is not ("" or "None" or "False" or "N/A" or "null");

    private IEnumerable<string> DetailLines()
    {
        var (reps, equipment) = ($"{_input.RepsRight} {RepWord}", info.WeightAndSupport);
        yield return info.HasTwoSides ? StartLabel
        : _input.Prescription.Sets < 2 ? reps
        : $"{_input.Prescription.Sets} {Line("sets")} {reps}";

        if (_input.HoldTimeReps > 0)
            yield return Line("rep_hold")
                .Replace("{REP_HOLD}", $"{_input.HoldTimeReps}")
                .Replace(
                    "{TIME_UNITS}",
                    Line(_input.HoldTimeReps == 1 ? "rep_hold_time_unit_second" : "rep_hold_time_unit_seconds")
                );
        // Both must hold: the exercise offers bands and this prescription uses one.
        if (_input.SetupInfo.ShowResistanceBandOptions && _input.UsesResistanceBand)
            yield return Line("resistance_band").Replace("{RESISTANCE_BAND_COLOR}", equipment.ResistanceVisible);
        if (equipment.WeightAsInteger != 0)
            yield return Line("weight").Replace("{INPUT_WEIGHT}", $"{equipment.WeightAsInteger}");
        if (IsChosen(_input.Prescription.UseSupportOption))
            yield return Line("support") + equipment.SupportVisible;
        if (IsChosen(_input.Prescription.HabituationPosition))
            yield return Line("position") + _input.HabituationPositionVisible;
    }
}
