using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// The course on the floor, and the trainer who walks it.
public sealed partial class ExplanationTest_TUG
{
    private const float CrossFade = 0.2f;
    private const float DemonstrationSeconds = 8;

    /// <summary>From the clock's centre to the canvas's right edge: its ring, made smaller, and a margin.</summary>
    private const float ClockFromRightEdge = 170;

    private const float ClockScale = 0.6f;

    private static ExerciseRig? Rig => ExerciseRig.Instance;

    protected override (StageConfiguration Stage, CameraPosition Camera)? OneRoom =>
        (StageConfiguration.TUG, CameraPosition.TUG_DEMO);

    // The held lines under the room, the set-up and the demonstration, end on her Next: their words stand beside it
    // from the first, so that none moves when it comes.
    protected override bool BringsNextIn(ExplanationLine line) => base.BringsNextIn(line) || line.HoldOnLine;

    public void ShowStaticMarkers()
    {
        if (CameraController.MainCameraAspect is { } camera)
            camera.Camera.Orthographic = false;
        Run(ShowMarkersAndContinue());
    }

    public void HideStaticMarkers()
    {
        Rig?.ShowTUGMarkers(false);
    }

    public void WaitToBringInNextButton() => Run(WaitToShowNextButton());

    public void DemonstrateTUG() => Run(DemonstrationSequence());

    public void HideExerciseRig() => Run(HideRigSequence());

    private Routine ShowMarkersAndContinue()
    {
        Rig?.PlayTUGSequence();
        TrainerEquipmentTransmorpher.Instance?.ChangeTabletColor(TABLET_STATE.GO);
        yield return Wait.For(OfferNextAfter(5));
    }

    private Routine WaitToShowNextButton()
    {
        Rig?.Run(Rig.PlayTrainerAnim("TUG_Idle", CrossFade));
        Rig?.ShowTrainer(true);
        yield return Wait.For(OfferNextAfter(5));
    }

    // An instruction holds a while for the course to be drawn, then waits for her Next: she may still be setting up
    // her chair and line when the time is up.
    private Routine OfferNextAfter(float seconds)
    {
        var stillThisLine = IsStillThisLine();
        var goOn = ContinueThisLine();
        yield return Wait.Seconds(seconds);
        if (stillThisLine())
            Screen.NextButton.BringIn(true, true, _ => goOn());
    }

    // Twice the script goes on: as she starts to walk, and once she sits again. A tap cannot cut it short meanwhile.
    private Routine DemonstrationSequence()
    {
        Screen.BringInTimer(0, UIContext.TUG_TEST, countUp: true);
        PlaceDemonstrationClock();
        Rig?.Run(Rig.PlayTrainerAnim("TUG_Idle", CrossFade));
        PreventClickSkipping = true;
        yield return Wait.Seconds(1);

        Rig?.ShowTrainer(true);
        Rig?.ShowTUGMarkers(true);
        if (Rig is { } rig)
            yield return Wait.For(rig.PlayTrainerAnim("TUG_Beginning"));

        TrainerEquipmentTransmorpher.Instance?.ChangeTabletColor(TABLET_STATE.STOP);
        var demonstrationLine = CurrentLineIndex;
        ContinueExplanation();
        Screen.StartTimer(DemonstrationSeconds, UIContext.TUG_TEST, null, countUp: true, 60, dismissAfter: true);
        yield return Wait.Frame;
        PlaceDemonstrationClock();
        if (Rig is { } walking)
            yield return Wait.For(walking.PlayTrainerAnim("TUG_Animation"));

        Screen.DismissTimer();
        TrainerEquipmentTransmorpher.Instance?.ChangeTabletColor(TABLET_STATE.GO);
        if (Rig is { } ending)
            yield return Wait.For(ending.PlayTrainerAnim("TUG_Ending"));

        Rig?.ShowTUGMarkers(false);
        PreventClickSkipping = false;

        // A short clip ends before the walking line is up, and Next would then stand under the line that goes.
        yield return Wait.While(() => IsActive && CurrentLineIndex == demonstrationLine);
        yield return Wait.Frame;
        yield return Wait.Frame;
        // She has watched the walk, and goes on to her own when she is ready.
        yield return Wait.For(OfferNextAfter(0));
    }

    // Small and high in the right corner, the clock leaves her, the chair and the line clear in either shape of window:
    // at full size it hid her at the turn in a 4:3 window.
    private static void PlaceDemonstrationClock()
    {
        if (Hud.Existing<HUDClockDisplay_V4>("ClockDisplay") is not { } clock)
            return;
        clock.Object.LocalPosition = new(Engine.Screen.CanvasSize.X / 2 - ClockFromRightEdge, 290, 0);
        clock.Object.LocalScale = new(ClockScale, ClockScale, 1);
    }

    private Routine HideRigSequence()
    {
        Screen.DismissTimer();
        Rig?.ShowTUGMarkers(false);
        Rig?.HideOnlyQuilla();
        yield return Wait.Frame;
    }
}
