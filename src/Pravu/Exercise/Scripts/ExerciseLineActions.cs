/*
 * Maps the attribute names of script lines to the work that each line needs: holding for a tap,
 * opening an edit screen, starting tracking or showing the sensor. Every row receives a
 * `LineSetup` and attaches steps to it with calls such as `Before`, `Begin`, `End` and `After`.
 * Steps are given either as delegates or as names in strings, and the compiler does not check
 * those names, so renaming a target means searching here too. The private helpers hold the setup
 * that several rows share.
 */
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Exercise;

/// <summary>The lines that start tracking, confirm what was done and set up the posture sensor.</summary>
internal sealed class ExerciseLineActions : LineActions
{
    private const TextConfigurationID AtTheFoot = TextConfigurationID.LOWER_THIRD;
    private const TextConfigurationID AboveAScreen = TextConfigurationID.EXERCISE_PRE_TRACKING;

    /// <summary>
    /// Each read builds a new dictionary. Its keys are case-sensitive and must match the scripts'
    /// attribute names exactly.
    /// </summary>
    protected override Dictionary<string, Action<LineSetup>> Rows =>
        new()
        {
            ["tap_to_continue"] = setup => WaitsForTap(setup),
            ["confirm_time"] = setup => WaitsForTap(setup).Begin("EditTimeMode"),
            ["confirm_reps"] = setup => WaitsForTap(setup).Aligned(AtTheFoot).Begin("EditRepMode"),
            ["confirm_sets"] = setup =>
                WaitsForTap(setup).Aligned(AboveAScreen).Before("EditSetsMode").After("DismissEditSetsUI"),
            ["confirm_sets_prompt"] = setup =>
                WaitsForTap(setup)
                    .Aligned(AtTheFoot)
                    .Before("EditSetsPromptMode")
                    .After("CheckToSkipToFinishSetExercise"),
            ["pre_tracking"] = setup => PreTracking(setup).After("CheckToSkipToTracking"),
            ["pre_tracking_sets"] = setup => PreTracking(setup).After("CheckToSkipToTracking"),
            ["subsequent_pre_tracking"] = setup => PreTracking(setup),
            ["begin_tracking"] = setup => BeginsTracking(setup).Before("StartExercise").After("UpdateNextLine"),
            ["begin_tracking_hold"] = setup => BeginsTracking(setup).Before("OnHoldBegin").After("UpdateNextLine"),
            ["begin_tracking_cardio"] = setup => BeginsTracking(setup).Before("OnHoldBegin"),
            ["active_tracking"] = setup =>
                setup.Blank().Before("StartExercise").After("UpdateNextLine").After("CheckToLoopBackForAnotherSet"),
            ["begin_tracking_left"] = setup => setup.Blank().Before("StartExerciseLeft").After("UpdateNextLeftLine"),
            ["begin_tracking_right"] = setup => setup.Blank().Before("StartExerciseRight").After("UpdateNextRightLine"),
            ["begin_tracking_left_hold"] = setup => setup.Blank().Before("OnLeftHoldBegin").After("UpdateNextLeftLine"),
            ["begin_tracking_right_hold"] = setup =>
                setup.Blank().Before("OnRightHoldBegin").After("UpdateNextRightLine"),
            ["special_event_self_report"] = setup => setup.Holds().Before(setup.Player.SetUpSelfReportDialogue),
            ["ready_set_go"] = GetsReady,
            ["dismiss_p1_go_stop_button"] = setup => setup.Begin(() => setup.Player.DismissGoStopButtonSet(true)),
            ["stop_listening_for_rest"] = setup => setup.End(setup.Player.StopListeningForRest),
            ["er_hold_for_continue"] = setup =>
                setup
                    .Holds()
                    .Begin(() => Screen.BringInHoldFromContinueButton(true))
                    .End(() => Screen.HideContinueFromHoldButton()),
            ["flex_calibration_buttons"] = setup =>
                setup
                    .Holds()
                    .Before(() => Screen.PrepareForLeftRightButtons())
                    .Begin(() => Screen.BringInFlexCalibrationButtons()),
            ["show_flex_sensor_2D"] = setup => setup.Begin(() => Current?.ShowSensorLocation2DImage()),
            ["hide_flex_sensor_2D"] = setup => setup.End(() => Current?.HideSensorLocation2DImage()),
            ["show_flex_sensor_3D"] = setup => setup.Begin(() => Current?.Show3DFlexSensor()),
            ["hide_flex_sensor"] = setup => setup.Before("Hide3DFlexSensor"),
        };

    /// <summary>
    /// Looked up on each use, so a delegate in the table reaches the instance that exists when its
    /// step runs, not the one at setup.
    /// </summary>
    private static Exercise_RoutineUI Screen => Exercise_RoutineUI.Instance;
    /// <summary>
    /// Null when no exercise is being explained; the sensor steps then do nothing because they call
    /// through `?.`.
    /// </summary>
    private static ExplanationExercise? Current => ExplanationExercise.CurrentExerciseExplanation;

    /// <summary>
    /// The tap handler is attached first, and the confirming rows add their edit step after it.
    /// </summary>
    private static LineSetup WaitsForTap(LineSetup setup) => setup.Holds().Begin(setup.Player.StartTapToContinue);

    /// <summary>
    /// Rows add their own `After` step where a skip is possible; "subsequent_pre_tracking" adds
    /// none.
    /// </summary>
    private static LineSetup PreTracking(LineSetup setup) =>
        setup.Holds().Aligned(AboveAScreen).Before("BringInPreTrackingUI");

    private static LineSetup BeginsTracking(LineSetup setup)
    {
        // This happens while the line is being set up, not when it plays. If several lines of a
        // script come through here, the last one set up is remembered. The rows for a single side
        // and "active_tracking" call `Blank` directly and leave this index alone.
        setup.Player.StartingTrackingLine = setup.Line.Index;
        return setup.Blank();
    }

    /// <summary>
    /// Has the type of a row's action and returns nothing, so the table refers to it directly and
    /// no further steps can be chained in its row.
    /// </summary>
    private static void GetsReady(LineSetup setup)
    {
        // The hold is set on the line itself because the step below only starts the sequence as a
        // routine and does not wait for it to end.
        setup.Line.HoldBeforeLine = true;
        setup.Before(() => setup.Player.Run(setup.Player.ReadySetGoSequence(null)));
    }
}
