/*
 * Lets script lines drive the trainer, her stage and the camera. Rows only queue actions, which
 * reach the current ExerciseRig or main camera when the line gets to that stage.
 */
namespace Pravu.Explanation;

/// <summary>The trainer, her stage and the camera.</summary>
internal sealed class StageLineActions : LineActions
{
    protected override Dictionary<string, Action<LineSetup>> Rows =>
        new()
        {
            ["show_trainer"] = setup => setup.Begin(() => Rig.ShowTrainer(true)),
            ["hide_trainer"] = setup => setup.Begin(() => Rig.ShowTrainer(false)),
            ["stage_config"] = setup => setup.Begin(() => Rig.ConfigureStageFromAttributes()),
            ["trainer_animation"] = setup => setup.Begin(() => StartTrainerAnimation(setup.Player, setup.Line)),
            ["camera_position"] = AddCameraEvents,
        };

    /// <summary>
    /// Looked up at each use, so a script fails here only when a line really needs the trainer and
    /// there is none.
    /// </summary>
    private static ExerciseRig Rig =>
        ExerciseRig.Instance ?? throw new InvalidOperationException("The script needs a trainer.");

    private static void AddCameraEvents(LineSetup setup)
    {
        // An absent or malformed cam_tween gives 0 seconds.
        var seconds = setup.Line.Numbers("cam_tween", 1)?[0] ?? 0;
        if (setup.Line.Choice<CameraPosition>("camera_position") is { } position)
            setup.Before(() => CameraController.MainCameraAspect?.MoveCamera(position, seconds));
    }

    private static void StartTrainerAnimation(ExplanationBase player, ExplanationLine line)
    {
        var waitsForButton = line.Has("hold_for_continue") || line.Has("er_hold_for_continue");
        // With the sensor measuring, such a line is passed over without animation, unless it waits
        // for a button.
        if (!waitsForButton && line.Has("dont_play_if_using_flex") && ExplanationBase.IsMeasuredBySensor)
        {
            player.ContinueExplanation();
            return;
        }

        // Null leaves the line up when the sequence ends, for something else to continue.
        var atEnd = waitsForButton || line.Has("dont_continue_after_sequence") ? null : player.ContinueThisLine();
        Rig.Run(Rig.PlayTrainerAnimSequence(atEnd, line.Attributes["trainer_animation"].Split(',')));
        Rig.DelayBringingInQuilla();
    }
}
