/*
 * Writes an edited row back into its exercise. UpdateFromRoutineCreateParam looks the row's id up
 * in three tables of setters, for numbers, text and list places, and calls the one it finds.
 * KeepOneSideAboveZero then makes sure that an edit does not leave both sides of a two-sided
 * exercise at zero, and may change the opposite row to do so. It searches the rows stored on the
 * exercise, so these have to be loaded first.
 */
using Pravu.Records;

namespace Pravu.Menus;

public static partial class RoutineCreateParamHelper
{
    /// <summary>
    /// Setters for rows whose value is read as a whole number. Several ids share a field: the
    /// one-sided, right-hand and cardio variants all end in the right side's fields, since an
    /// exercise shows just one variant at a time.
    /// </summary>
    private static readonly Dictionary<string, Action<CustomExercise, int>> s_numbers = new()
    {
        [SET_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.Prescription.Sets = value,
        [REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.RepsRight = value,
        [LEFT_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.RepsLeft = value,
        [RIGHT_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.RepsRight = value,
        [HOLD_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimeReps = value,
        [HOLD_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimesRight = value,
        [LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimesLeft = value,
        [RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimesRight = value,
        [MINUTE_HOLD_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimeInMinutesRight = value,
        [MINUTE_CARDIO_HOLD_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimeInMinutesRight = value,
        [MINUTE_LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimeInMinutesLeft = value,
        [MINUTE_RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.HoldTimeInMinutesRight = value,
        [WEIGHTS_FLEXIBLE_ID] = (ex, value) => ex.Prescription.WeightsUsed = value,
        [STEPS_WITH_EYES_OPEN_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.Prescription.StepsWithEyesOpen = value,
        [STEPS_WITH_EYES_CLOSED_AMOUNT_FLEXIBLE_ID] = (ex, value) => ex.Prescription.StepsWithEyesClosed = value,
        [CARDIO_RESISTANCE_ID] = (ex, value) => ex.Prescription.CardioResistance = value,
        [CARDIO_GRADE_ID] = (ex, value) => ex.Prescription.CardioGrade = value,
        [GAME_DURATION_ID] = (ex, value) => ex.Prescription.GameDuration = value,
        [TARGET_MOVEMENT_ID] = (ex, value) => ex.Prescription.TargetMovementPercentage = value,
    };

    /// <summary>
    /// Setters for rows whose text is stored as it stands. The metronome is the exception: its text
    /// is parsed as an enum name regardless of case, and text that does not parse gives Yes.
    /// </summary>
    private static readonly Dictionary<string, Action<CustomExercise, string>> s_words = new()
    {
        [SUPPORT_FLEXIBLE_ID] = (ex, value) => ex.Prescription.UseSupportOption = value,
        [RESISTENCE_FLEXIBLE_ID] = (ex, value) => ex.UseResistanceOption = value,
        [HABITUATION_BACKGROUND_FLEXIBLE_ID] = (ex, value) => ex.Prescription.HabituationBackground = value,
        [HABITUATION_POSITION_FLEXIBLE_ID] = (ex, value) => ex.Prescription.HabituationPosition = value,
        [FEET_POSITION_FLEXIBLE_ID] = (ex, value) => ex.Prescription.FeetPosition = value,
        [ARM_POSITION_FLEXIBLE_ID] = (ex, value) => ex.Prescription.ArmPosition = value,
        [HEAD_MOVEMENT_FLEXIBLE_ID] = (ex, value) => ex.Prescription.HeadMovement = value,
        [EYES_FLEXIBLE_ID] = (ex, value) => ex.Prescription.Eyes = value,
        [SURFACE_FLEXIBLE_ID] = (ex, value) => ex.Prescription.Surface = value,
        [CARDIO_PROGRAM_ID] = (ex, value) => ex.Prescription.CardioProgram = value,
        [CARDIO_INTENSITY_ID] = (ex, value) => ex.Prescription.CardioIntensity = value,
        [USE_METRONOME_ID] = (ex, value) =>
            ex.Prescription.MetronomeSetting = Enum.TryParse(value, true, out MetronomeSetting setting)
                ? setting
                : MetronomeSetting.Yes,
    };

    // These option lists are in the order of their enumerations.
    private static readonly Dictionary<string, Action<CustomExercise, int>> s_places = new()
    {
        [HEAD_MOVEMENT_ID] = (ex, place) => ex.Prescription.HeadMovementDirection = (HEAD_AXIS)place,
        [HEAD_ROTATION_ID] = (ex, place) => ex.Prescription.HeadRotationSpeed = (HeadRotationSpeed)place,
        [TARGET_SIZE_ID] = (ex, place) => ex.Prescription.TargetSize = (VestibularTargetSize)place,
        [BACKGROUND_COMPLEXITY_ID] = (ex, place) => ex.Prescription.BackgroundComplexity = (BackgroundComplexity)place,
        [VESTIBULAR_POSITION_ID] = (ex, place) => ex.Prescription.VestibularPosition = (VestibularPositions)place,
        [ADJUST_DIFFICULTY_ID] = (ex, place) =>
            ex.Prescription.AdjustDifficultySetting = (AdjustExerciseDifficultySettings)place,
        [MOVEMENT_DIRECTION_ID] = (ex, place) => ex.Prescription.MovementDirection = (MovementDirection)place,
        [BONUS_CRITERIA_ID] = (ex, place) => ex.Prescription.BonusCriteriaGS = (BonusCriteriaGS)place,
        [GAME_DURATION_RT_ID] = (ex, place) => ex.Prescription.GameLengthRT = (GameLengthRememberTarget)place,
        [TARGET_MOVEMENT_RT_ID] = (ex, place) => ex.Prescription.TargetMovementRT = (TargetMovementRememberTarget)place,
        [HEAD_ROTATION_DIRECTION_RT_ID] = (ex, place) =>
            ex.Prescription.HeadRotationDirectionRT = (HeadRotationDirectionRememberTarget)place,
    };

    /// <summary>
    /// The left and right ids that guard each other against both being zero. Each id here must also
    /// be a key of s_numbers, because KeepOneSideAboveZero looks its setter up there without a
    /// check.
    /// </summary>
    private static readonly string[][] s_sidePairs =
    [
        [LEFT_REP_AMOUNT_FLEXIBLE_ID, RIGHT_REP_AMOUNT_FLEXIBLE_ID],
        [LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID, RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID],
        [MINUTE_LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID, MINUTE_RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID],
    ];

    /// <summary>May also change another row of <see cref="CustomExercise.RoutineCreateParamInfo"/>.</summary>
    public static void UpdateFromRoutineCreateParam(CustomExercise ex, FlexibleParamInfoBase row)
    {
        // Text that does not parse as a number is stored as 0. An id found in none of the tables,
        // such as that of the mini prompt's description, changes nothing, and neither does a place
        // row that is no spinner.
        if (s_numbers.TryGetValue(row.ID, out var setNumber))
            setNumber(ex, Utilities.ParseInt(row.ValueAsString) ?? 0);
        else if (s_words.TryGetValue(row.ID, out var setWord))
            setWord(ex, row.ValueAsString);
        else if (s_places.TryGetValue(row.ID, out var setPlace) && row is FlexibleParamInfoSpinnerBase spinner)
            setPlace(ex, spinner.IndexValue);
        // Runs after the setter, so the edited side is already stored when the opposite one is
        // judged.
        KeepOneSideAboveZero(ex, row);
    }

    /// <summary>
    /// With left at 0 and right at 5, setting right to 0 turns left into 1. With left at 3 it stays
    /// at 3, and right may be 0.
    /// </summary>
    private static void KeepOneSideAboveZero(CustomExercise ex, FlexibleParamInfoBase row)
    {
        // Only an edit down to zero can leave both sides empty, and only ids in s_sidePairs have
        // an opposite side; other rows end here.
        if (row.ValueAsString != "0" || Array.Find(s_sidePairs, pair => pair.Contains(row.ID)) is not { } sides)
            return;
        // Looks for the row of the opposite side among those last loaded. If there is none, or it
        // holds something other than 0, nothing needs raising.
        if (
            ex.RoutineCreateParamInfo.Find(side => side.ID != row.ID && sides.Contains(side.ID))
            is not { ValueAsString: "0" } other
        )
            return;
        // The row and the exercise are separate stores, so both are set: the row for
        // EditExerciseSection to show again, the exercise for what is saved.
        other.ValueAsString = "1";
        s_numbers[other.ID](ex, 1);
    }
}
