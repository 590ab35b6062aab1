/*
 * Builds the form rows for an exercise from its prescription and its setup, which says what to
 * show and within which limits. LoadRoutineCreateParamInfo joins four groups: counts, holds, rows
 * of the category and general options. Each group yields its rows in the order in which they
 * appear on the form, so moving a condition moves a row. The small builders at the end fix the
 * common arguments. The ids given here lead an edited row back to its field in
 * UpdateFromRoutineCreateParam.
 */
using System.Globalization;
using Pravu.Records;

namespace Pravu.Menus;

using Rows = System.Collections.Generic.IEnumerable<Pravu.UI.FlexibleParamInfoBase>;

/// <summary>Turns an exercise's prescription into the rows of a form, and an edited row back.</summary>
public static partial class RoutineCreateParamHelper
{
    /// <summary>
    /// The lower and upper limit of the weights row that OptionRows builds.
    /// </summary>
    public const int MIN_WEIGHT_AMOUNT = 0;
    public const int MAX_WEIGHT_AMOUNT = 25;

    /// <param name="mostReps">The most repetitions that the rows take, where more than the editor's; null for its own.</param>
    public static List<FlexibleParamInfoBase> LoadRoutineCreateParamInfo(CustomExercise ex, int? mostReps = null) =>
        [.. CountRows(ex, mostReps), .. HoldRows(ex), .. CategoryRows(ex), .. OptionRows(ex)];

    /// <summary>
    /// Builds a text key from the exercise's name: "exp_walk" is looked up as "walk_description".
    /// </summary>
    public static string MiniPromptDescription(string explanationName) =>
        Texts.Get(explanationName.Replace("exp_", "") + "_description");

    /// <summary>
    /// The sets, the repetitions and the hold within a repetition, each shown only if the setup
    /// asks for it.
    /// </summary>
    private static Rows CountRows(CustomExercise ex, int? mostReps)
    {
        var setup = ex.SetupInfo;
        if (setup.ShowSets)
            yield return Number(SET_AMOUNT_FLEXIBLE_ID, ex.Prescription.Sets, setup.SetsMin, setup.SetsMax);
        // Tested before RepExercise, so a two-sided exercise gets a row for each side and not the
        // single one as well.
        if (setup.TwoSidedRepExercise)
        {
            yield return Reps(LEFT_REP_AMOUNT_FLEXIBLE_ID, ex.RepsLeft, setup.CustomRepLabel_Left);
            yield return Reps(RIGHT_REP_AMOUNT_FLEXIBLE_ID, ex.RepsRight, setup.CustomRepLabel_Right);
        }
        else if (setup.RepExercise)
            yield return Reps(REP_AMOUNT_FLEXIBLE_ID, ex.RepsRight, setup.CustomRepLabel);
        // The one row built here with a step of its own; the others move by 1.
        if (setup.ShowRepHoldTimes)
            yield return Labelled(
                Number(
                    HOLD_REP_AMOUNT_FLEXIBLE_ID,
                    ex.HoldTimeReps,
                    setup.HoldtimeMin,
                    setup.HoldtimeMax,
                    setup.RepHoldtimeStep
                ),
                setup.CustomRepHoldLabel
            );

        // The limit given by the caller can only widen the setup's. With RepsMax at 20, a mostReps
        // of 50 allows 50, while 10 or null leaves 20.
        FlexibleParamInfoBase Reps(string id, int reps, string label) =>
            Labelled(Number(id, reps, setup.RepsMin, Math.Max(setup.RepsMax, mostReps ?? 0)), label);
    }

    // A one-sided exercise keeps its numbers in the fields of the right side.
    private static Rows HoldRows(CustomExercise ex)
    {
        // The first matching arm wins, so their order matters. Both two-sided cases come first,
        // then the single hold that is not in minutes. What is left is a single hold in minutes,
        // and only there does the cardio category choose the id. A two-sided exercise without
        // minutes, for example, skips the first two arms and gets the left and right rows of the
        // third.
        var setup = ex.SetupInfo;
        (string Id, int Value)[] holds = setup switch
        {
            { HoldExercise: false } => [],
            { TwoSidedHoldExercise: true, ShowHoldtimeInMinutes: true } =>
            [
                (MINUTE_LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID, ex.HoldTimeInMinutesLeft),
                (MINUTE_RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID, ex.HoldTimeInMinutesRight),
            ],
            { TwoSidedHoldExercise: true } =>
            [
                (LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID, ex.HoldTimesLeft),
                (RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID, ex.HoldTimesRight),
            ],
            { ShowHoldtimeInMinutes: false } => [(HOLD_AMOUNT_FLEXIBLE_ID, ex.HoldTimesRight)],
            _ when ex.Category == ExerciseCategory.CARDIO =>
            [
                (MINUTE_CARDIO_HOLD_REP_AMOUNT_FLEXIBLE_ID, ex.HoldTimeInMinutesRight),
            ],
            _ => [(MINUTE_HOLD_REP_AMOUNT_FLEXIBLE_ID, ex.HoldTimeInMinutesRight)],
        };
        // The setup has one pair of limits for holds, which applies to both sides and to minutes
        // alike.
        return holds.Select(hold => Number(hold.Id, hold.Value, setup.HoldtimeMin, setup.HoldtimeMax));
    }

    /// <summary>
    /// The mini prompt's row only displays its description: its id has no setter, so nothing is
    /// written back from it. Categories not named here add no rows.
    /// </summary>
    private static Rows CategoryRows(CustomExercise ex) =>
        ex.Category switch
        {
            ExerciseCategory.CARDIO => CardioRows(ex),
            ExerciseCategory.VESTIBULAR => VestibularRows(ex),
            ExerciseCategory.MINI_PROMPT =>
            [
                new FlexibleParamInfoTextbox(
                    "mini_prompt_description",
                    "",
                    largeTextInputBox: true,
                    null,
                    MiniPromptDescription(ex.ExplanationName),
                    true,
                    true,
                    heightOffset: 10
                ),
            ],
            _ => [],
        };

    /// <summary>
    /// The program is free text, resistance and grade are numbers, and the intensity is kept as
    /// text but edited as a number.
    /// </summary>
    private static Rows CardioRows(CustomExercise ex)
    {
        var setup = ex.SetupInfo;
        if (setup.ShowProgram)
            yield return new FlexibleParamInfoTextbox(
                CARDIO_PROGRAM_ID,
                "",
                false,
                null,
                ex.Prescription.CardioProgram,
                true,
                true
            );
        if (setup.ShowResistance)
            yield return new FlexibleParamInfo3ColumnInt(
                CARDIO_RESISTANCE_ID,
                "",
                ex.Prescription.CardioResistance,
                1,
                true,
                true
            );
        // The grade may go below zero, down to -5.
        if (setup.ShowGrade)
            yield return Number(CARDIO_GRADE_ID, ex.Prescription.CardioGrade, -5, 40);

        var units = setup.CustomIntensityLabel;
        // The stored text is read with the invariant culture, so "6.5" gives 6.5 whatever the
        // device's language. Text that is empty, unreadable, zero or negative starts the row at 0.
        var intensity =
            float.TryParse(ex.Prescription.CardioIntensity, CultureInfo.InvariantCulture, out var read) && read > 0
                ? read
                : 0;
        // ShowIntensity names the kind of number, and any value but these two shows no row. The
        // whole-number form cuts the fraction off, so 6.5 starts as 6. Both kinds use the same id
        // and so end in the same text field.
        if (setup.ShowIntensity == "int")
            yield return new FlexibleParamInfo3ColumnInt(CARDIO_INTENSITY_ID, units, (int)intensity, 1, true, true);
        if (setup.ShowIntensity == "float")
            yield return new FlexibleParamInfo3ColumnFloat(
                CARDIO_INTENSITY_ID,
                units,
                intensity,
                Pravu.Exercise.ExplanationCardioExercise.SpeedTensMax,
                true,
                true
            );
    }

    /// <summary>
    /// Rows set up either by the text of the current value or by its place in the option list. For
    /// those by place the enum's number serves as the index, so reordering an enum or its options
    /// would select the wrong entry.
    /// </summary>
    private static Rows VestibularRows(CustomExercise ex)
    {
        var setup = ex.VestibularSetupInfo;
        if (setup.ShowGameDuration)
            yield return ByText(GAME_DURATION_ID, $"{ex.Prescription.GameDuration}");
        if (setup.ShowGameLengthRT)
            yield return ByPlace(GAME_DURATION_RT_ID, (int)ex.Prescription.GameLengthRT);
        if (setup.ShowHeadRotationDirectionRT)
            yield return ByPlace(HEAD_ROTATION_DIRECTION_RT_ID, (int)ex.Prescription.HeadRotationDirectionRT);
        if (setup.ShowHeadMovementDirection)
            yield return ByPlace(HEAD_MOVEMENT_ID, (int)ex.Prescription.HeadMovementDirection);
        // Set by the enum's name but read back by its place, so the options have to agree with
        // HeadRotationSpeed in both wording and order.
        if (setup.ShowHeadRotationSpeed)
            yield return ByText(HEAD_ROTATION_ID, $"{ex.Prescription.HeadRotationSpeed}");
        // Set by name and read back by name as well, so here the order of the options does not
        // matter.
        if (setup.ShowMetronomeSetting)
            yield return ByText(USE_METRONOME_ID, $"{ex.Prescription.MetronomeSetting}");
        if (setup.ShowTargetSize)
            yield return ByPlace(TARGET_SIZE_ID, (int)ex.Prescription.TargetSize);
        // The number is turned into text to find its option, and parsed back into a number after
        // an edit.
        if (setup.ShowTargetMovementPercentage)
            yield return ByText(TARGET_MOVEMENT_ID, $"{ex.Prescription.TargetMovementPercentage}");
        if (setup.ShowBackgroundComplexity)
            yield return ByPlace(BACKGROUND_COMPLEXITY_ID, (int)ex.Prescription.BackgroundComplexity);
        if (setup.ShowTargetMovementRT)
            yield return ByPlace(TARGET_MOVEMENT_RT_ID, (int)ex.Prescription.TargetMovementRT);
        if (setup.ShowVestibularPosition)
            yield return ByPlace(VESTIBULAR_POSITION_ID, (int)ex.Prescription.VestibularPosition);
        if (setup.ShowAdjustDifficultySetting)
            yield return ByPlace(ADJUST_DIFFICULTY_ID, (int)ex.Prescription.AdjustDifficultySetting);
        if (setup.ShowMovementDirection)
            yield return ByPlace(MOVEMENT_DIRECTION_ID, (int)ex.Prescription.MovementDirection);
        if (setup.ShowGameSpeed)
            yield return ByPlace(BONUS_CRITERIA_ID, (int)ex.Prescription.BonusCriteriaGS);
    }

    /// <summary>
    /// Most of these rows are made by CustomExercise itself. To be written back, such a row has to
    /// carry the matching id from the table of text setters.
    /// </summary>
    private static Rows OptionRows(CustomExercise ex)
    {
        var setup = ex.SetupInfo;
        if (setup.ShowWeightOptions)
            yield return Number(WEIGHTS_FLEXIBLE_ID, ex.Prescription.WeightsUsed, MIN_WEIGHT_AMOUNT, MAX_WEIGHT_AMOUNT);
        if (setup.ShowSupportOptions)
            yield return ex.GetSupportOptionsParamInfo();
        if (setup.ShowResistanceBandOptions)
            yield return ex.GetResistanceOptionsParamInfo();
        if (setup.ShowHabituationPositionOptions)
            yield return ex.GetHabituationPositionParamInfo();
        if (setup.ShowHabituationBackgroundOptions)
            yield return ex.GetHabituationBackgroundParamInfo();
        if (setup.ShowFeetOptions)
            yield return ex.GetFeetPositionParamInfo();
        if (setup.ShowArmPositionOptions)
            yield return ex.GetArmPositionParamInfo();
        if (setup.ShowHeadMovementOptions)
            yield return ex.GetHeadMovementParamInfo();
        if (setup.ShowEyesOptions)
            yield return ex.GetEyesParamInfo();
        if (setup.ShowSurfaceOptions)
            yield return ex.GetSurfaceParamInfo();
        // The two step counts have separate limits in the setup, one pair for open eyes and one
        // for closed.
        if (setup.ShowStepsWithEyesOpen)
            yield return Number(
                STEPS_WITH_EYES_OPEN_AMOUNT_FLEXIBLE_ID,
                ex.Prescription.StepsWithEyesOpen,
                setup.StepsWithEyesOpenMin,
                setup.StepsWithEyesOpenMax
            );
        if (setup.ShowStepsWithEyesClosed)
            yield return Number(
                STEPS_WITH_EYES_CLOSED_AMOUNT_FLEXIBLE_ID,
                ex.Prescription.StepsWithEyesClosed,
                setup.StepsWithEyesClosedMin,
                setup.StepsWithEyesClosedMax
            );
    }

    /// <summary>
    /// A whole-number row between min and max. Callers that give no step get 1.
    /// </summary>
    private static FlexibleParamInfoSingleColumnInt Number(string id, int value, int min, int max, int step = 1) =>
        new(id, "", value, min, max, true, true, step);

    /// <summary>
    /// Selects the starting option by its text, whereas ByPlace passes an index to the same type of
    /// row.
    /// </summary>
    private static FlexibleParamInfoSingleColumnString ByText(string id, string value) =>
        new(id, "", value, true, true);

    private static FlexibleParamInfoSingleColumnString ByPlace(string id, int index) => new(id, "", index, true, true);

    /// <summary>
    /// Changes the given row and returns it, so that it can wrap a builder call. An empty label
    /// keeps the row's own; "steps" would look up "flexible_param_info_steps_label_main".
    /// </summary>
    private static FlexibleParamInfoBase Labelled(FlexibleParamInfoBase row, string customLabel)
    {
        if (customLabel != "")
            row.LabelMain = Texts.Get($"flexible_param_info_{customLabel}_label_main");
        return row;
    }
}
