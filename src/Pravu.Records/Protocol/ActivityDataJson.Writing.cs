/*
 * Turns a home-program item into the text stored on the server and into a log text. Both start
 * from Fields, which lists the keys with their current values, and both format values through
 * Plain, so numbers look the same whatever the device's culture. ToJson quotes and escapes each
 * pair; ToString drops some settings, puts the type first and shows user_defined as True or False.
 * The dictionary of type words serves writing and reading alike.
 */
using System.Globalization;
using System.Text.Encodings.Web;

namespace Pravu.Records;

public partial record struct ActivityDataJson
{
    /// <summary>
    /// The reading side looks up by word and ActivityTypeToString searches by value. Each type
    /// should therefore stand here once: with two words for a type, only the first found would be
    /// written.
    /// </summary>
    private static readonly Dictionary<string, ActivityTypes> s_writtenTypes = new()
    {
        ["lesson"] = ActivityTypes.Lessons,
        ["routine"] = ActivityTypes.RoutineExercises,
        ["vestibular_routine"] = ActivityTypes.VestibularRoutine,
        ["test"] = ActivityTypes.Tests,
        ["action_plan"] = ActivityTypes.ActionPlan,
        ["action_plan_color_day_actions"] = ActivityTypes.ColorAction,
        ["action_plan_action"] = ActivityTypes.ActionPlanAction,
    };

    /// <summary>The server's word for the type; empty for the types that the app never sends.</summary>
    public readonly string ActivityTypeToString()
    {
        // Copied to a local because a lambda in a struct cannot capture this. For a type without a
        // word, FirstOrDefault yields a pair whose Key is null, which becomes the empty text.
        var type = ActivityType;
        return s_writtenTypes.FirstOrDefault(word => word.Value == type).Key ?? "";
    }

    /// <summary>
    /// The form in which routines are stored on the server: every value quoted, and trailing commas, which
    /// <see cref="JSONUtil.Parse"/> accepts.
    /// </summary>
    public readonly string ToJson() =>
        "{" + string.Concat(Fields().Select(field => $"\"{field.Key}\": \"{Escape(field.Value)}\",\n")) + "},";

    /// <summary>For logs.</summary>
    public override readonly string ToString() =>
        string.Concat(
            Fields()
                .Where(field => !IsLeftOutOfLogs(field.Key))
                .OrderBy(field => field.Key != "type")
                .Select(field =>
                    $"{field.Key} = {Plain(field.Key == "user_defined" ? field.Value is 1 : field.Value)}\n"
                )
        );

    /// <summary>
    /// Affects ToString only; ToJson still writes these settings. The names must equal the keys in
    /// Fields, as a renamed key would start to appear in logs.
    /// </summary>
    private static bool IsLeftOutOfLogs(string key) =>
        key
            is "weights_used"
                or "habituation_background"
                or "habituation_position"
                or "feet_position"
                or "arm_position"
                or "head_movement"
                or "eyes"
                or "surface";

    /// <summary>
    /// Enums come out by name, such as Medium, which is what Member parses on reading. A null, such
    /// as an unset HomeProgramID, becomes the empty text.
    /// </summary>
    private static string Plain(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Escapes quotes, backslashes and control characters so that a title cannot end its JSON
    /// string early: Say "hi" becomes Say \"hi\". The relaxed encoder leaves characters such as
    /// &lt; and &amp; readable, so the result is meant for JSON and not for embedding in HTML.
    /// </summary>
    private static string Escape(object? value) => JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(Plain(value));

    /// <summary>
    /// The array's order is the order of the pairs in ToJson; ToString moves only the type ahead,
    /// because OrderBy is stable. Values are taken at the time of the call, so later changes to the
    /// item do not show in an array already returned. A new setting needs a row here and a matching
    /// read in the constructor to survive a round trip.
    /// </summary>
    private readonly (string Key, object? Value)[] Fields() =>
        [
            ("home_program_user_item_id", HomeProgramID),
            ("home_program_title", HomeProgramTitle),
            ("group_id", GroupID),
            ("group_title", GroupTitle),
            ("type", ActivityTypeToString()),
            ("sub_game", SubGame),
            ("schedule", Schedule),
            ("x_times_per_day", XTimesPerDay),
            ("sets", Prescription.Sets),
            ("right_reps", RightReps),
            ("left_reps", LeftReps),
            ("right_holdtimes", RightHoldTimes),
            ("left_holdtimes", LeftHoldTimes),
            ("rep_holdtimes", RepHoldTimes),
            ("weights_used", Prescription.WeightsUsed),
            ("usesupport", Prescription.UseSupportOption),
            ("use_resistance", UseResistance),
            ("habituation_background", Prescription.HabituationBackground),
            ("habituation_position", Prescription.HabituationPosition),
            ("feet_position", Prescription.FeetPosition),
            ("arm_position", Prescription.ArmPosition),
            ("head_movement", Prescription.HeadMovement),
            ("eyes", Prescription.Eyes),
            ("surface", Prescription.Surface),
            ("steps_with_eyes_open", Prescription.StepsWithEyesOpen),
            ("steps_with_eyes_closed", Prescription.StepsWithEyesClosed),
            ("intensity_level", Prescription.CardioIntensity),
            ("cardio_program", Prescription.CardioProgram),
            ("cardio_resistance", Prescription.CardioResistance),
            ("cardio_grade", Prescription.CardioGrade),
            ("user_defined", IsUserAdded ? 1 : 0),
            ("action_id_list", ActionIDList),
            ("ves_game_duration_vestibular", Prescription.GameDuration),
            ("ves_head_movement_direction", Prescription.HeadMovementDirection),
            ("ves_head_rotation_speed", Prescription.HeadRotationSpeed),
            ("ves_metronome_setting", Prescription.MetronomeSetting),
            ("ves_target_size", Prescription.TargetSize),
            ("ves_target_movement_percentage", Prescription.TargetMovementPercentage),
            ("ves_background_complexity", Prescription.BackgroundComplexity),
            ("ves_position_vestibular", Prescription.VestibularPosition),
            ("ves_adjust_difficulty", Prescription.AdjustDifficultySetting),
            ("ves_movement_direction", Prescription.MovementDirection),
            ("ves_game_speed", Prescription.BonusCriteriaGS),
            ("ves_target_movement_rt", Prescription.TargetMovementRT),
            ("ves_game_length_rt", Prescription.GameLengthRT),
            ("ves_head_rotation_direction_rt", Prescription.HeadRotationDirectionRT),
            ("medication_id", MedicationID),
            ("medication_num", MedicationNum),
            ("medication_text", MedicationText),
            ("medication_name", MedicationName),
            ("medication_brand", MedicationBrand),
            ("medication_use", MedicationUse),
            ("medication_form", MedicationForm),
            ("medication_form_native_language", MedicationFormNativeLanguage),
            ("medication_frequency", MedicationFrequency),
            ("medication_frequency_native_language", MedicationFrequencyNativeLanguage),
            ("medication_start_date", StartDate),
        ];
}
