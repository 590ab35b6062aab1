/*
 * Builds a home-program item from the server's JSON. The constructor reads each key as text
 * through the local function Text, and Number and Member turn that text into integers and enum
 * values with a fallback. Type and redirect words go through two lookup methods, the first of
 * which shares its dictionary with the writing side. The keys have to match those that Fields
 * writes, or a stored routine loses the setting when it is read back.
 */
using System.Text.Json.Nodes;

namespace Pravu.Records;

public partial record struct ActivityDataJson
{
    /// <summary>Never fails: what is absent or unreadable takes its default.</summary>
    public ActivityDataJson(JsonNode? activity)
        : this()
    {
        // The chained this() has already run the initialisers, so the assignments below replace
        // those starting values even when a key is absent.
        HomeProgramID = Number("home_program_user_item_id");
        HomeProgramTitle = Text("home_program_title");
        GroupID = Number("group_id");
        GroupTitle = Text("group_title");
        ActionID = Text("action_id");
        ActivityType = TypeOf(Text("type"));
        SubGame = Text("sub_game");
        Schedule = Text("schedule");
        XTimesPerDay = Text("x_times_per_day");
        // An absent, unreadable or zero count becomes 1, so an item read here does not end up with
        // 0 sets; "3" stays 3.
        Prescription.Sets = Number("sets") is not 0 and var sets ? sets : 1;
        RightReps = Number("right_reps");
        LeftReps = Number("left_reps");
        RightHoldTimes = Number("right_holdtimes");
        LeftHoldTimes = Number("left_holdtimes");
        RepHoldTimes = Number("rep_holdtimes");
        Prescription.WeightsUsed = Number("weights_used");
        Prescription.UseSupportOption = Text("usesupport");
        // A JSON null becomes "False", but an absent key stays the empty text, since Text tells
        // the two apart.
        UseResistance = Text("use_resistance") is not Null and var band ? band : "False";
        Prescription.HabituationBackground = Text("habituation_background");
        Prescription.HabituationPosition = Text("habituation_position");
        Prescription.FeetPosition = Text("feet_position");
        Prescription.ArmPosition = Text("arm_position");
        Prescription.HeadMovement = Text("head_movement");
        Prescription.Eyes = Text("eyes");
        Prescription.Surface = Text("surface");
        // Absent reads as 0 here, not as the 1 that a new Prescription starts with.
        Prescription.StepsWithEyesOpen = Number("steps_with_eyes_open");
        Prescription.StepsWithEyesClosed = Number("steps_with_eyes_closed");
        Prescription.CardioIntensity = Text("intensity_level");
        Prescription.CardioProgram = Text("cardio_program");
        Prescription.CardioResistance = Number("cardio_resistance");
        Prescription.CardioGrade = Number("cardio_grade");
        // Matches the 1 or 0 that Fields writes; any other non-zero number also counts as added by
        // the patient.
        IsUserAdded = Number("user_defined") != 0;
        ActionIDList = Text("action_id_list");
        Prescription.GameDuration = Number("ves_game_duration_vestibular");
        Prescription.HeadMovementDirection = Member("ves_head_movement_direction", HEAD_AXIS.LeftRight);
        // The fallbacks from here on are those for items from the server and can differ from
        // Prescription's starting values: speed falls back to Slow, not Medium, and target size to
        // Small, not Medium.
        Prescription.HeadRotationSpeed = Member("ves_head_rotation_speed", HeadRotationSpeed.Slow);
        Prescription.MetronomeSetting = Member("ves_metronome_setting", MetronomeSetting.Yes);
        Prescription.TargetSize = Member("ves_target_size", VestibularTargetSize.Small);
        Prescription.TargetMovementPercentage = Number("ves_target_movement_percentage");
        Prescription.BackgroundComplexity = Member("ves_background_complexity", BackgroundComplexity.Easy);
        Prescription.VestibularPosition = Member("ves_position_vestibular", VestibularPositions.Sitting);
        Prescription.AdjustDifficultySetting = Member("ves_adjust_difficulty", AdjustExerciseDifficultySettings.Yes);
        Prescription.MovementDirection = Member("ves_movement_direction", MovementDirection.HorizontalRegular);
        Prescription.BonusCriteriaGS = Member("ves_game_speed", BonusCriteriaGS.Slow);
        Prescription.TargetMovementRT = Member("ves_target_movement_rt", TargetMovementRememberTarget.Stationary);
        Prescription.GameLengthRT = Member("ves_game_length_rt", GameLengthRememberTarget.SixtySeconds);
        Prescription.HeadRotationDirectionRT = Member(
            "ves_head_rotation_direction_rt",
            HeadRotationDirectionRememberTarget.AnyDirection
        );
        MedicationID = Number("medication_id");
        MedicationNum = Number("medication_num");
        MedicationText = Text("medication_text");
        MedicationName = Text("medication_name");
        MedicationBrand = Text("medication_brand");
        MedicationUse = Text("medication_use");
        MedicationForm = Text("medication_form");
        MedicationFormNativeLanguage = Text("medication_form_native_language");
        MedicationFrequency = Text("medication_frequency");
        MedicationFrequencyNativeLanguage = Text("medication_frequency_native_language");
        // Absent or empty becomes the text "null", the same value that StartDate starts with, so
        // readers have one form to test for.
        StartDate = Text("medication_start_date") is not "" and var date ? date : Null;
        RedirectType = RedirectOf(Text("redirect_type"));

        // A JsonObject holds a JSON null as a C# null, so only ContainsKey can tell it from a
        // missing key. For {"eyes": null} the fallback is "null"; for {}, or when activity is null
        // or not an object, it is the empty text.
        string Text(string key) =>
            JSONUtil.GetValue(activity, key, activity is JsonObject item && item.ContainsKey(key) ? Null : "");
        // Text that gives no integer, including "null" and the empty text, ends as 0.
        int Number(string key) => Utilities.ParseInt(Text(key)) ?? 0;
        T Member<T>(string key, T fallback)
            where T : struct, Enum => Utilities.EnumFromStringDefaultable(Text(key), ignoreCase: true, fallback);
    }

    /// <summary>
    /// Medication and redirect words are recognised here only, as the app does not send them; the
    /// rest come from s_writtenTypes. An unknown or empty word means Exercises, which is also how
    /// the empty word written for that type finds its way back.
    /// </summary>
    private static ActivityTypes TypeOf(string word) =>
        word switch
        {
            "medication" => ActivityTypes.Medication,
            "medication_missed" => ActivityTypes.MedicationMissed,
            "redirect" => ActivityTypes.Redirect,
            _ => s_writtenTypes.GetValueOrDefault(word, ActivityTypes.Exercises),
        };

    // Goals are redirects only in reports.
    private static RedirectType RedirectOf(string word) =>
        Enum.GetValues<RedirectType>().FirstOrDefault(type => type != RedirectType.goal && type.ToString() == word);
}
