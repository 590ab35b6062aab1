using Pravu.Exercise;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// One game of the research version: it follows the head and the gaze for the chosen minutes, or, without a tracker,
/// the held button, and fills the record with a snapshot at every frame.
/// </summary>
public sealed class VorProtoGame : Component
{
    private bool _held;

    public VorProtoGameUI GameUI => Hud.Get<VorProtoGameUI>();
    public VorProtoMetronome Metronome => GetOrAdd<VorProtoMetronome>();
    public VorProtoHeadTracker HeadTracker => GetOrAdd<VorProtoHeadTracker>();
    public VorProtoGazeTracker GazeTracker => GetOrAdd<VorProtoGazeTracker>();
    public VorProtoSetupInfo? SetupInfo { get; private set; }
    public Action<VorProtoData>? OnGameEnd { get; private set; }
    public float GameTimeRemaining { get; private set; }
    public VorProtoData? VorData { get; private set; }
    public bool IsRunning { get; private set; }

    /// <summary>A tracker that is sending; without one the game is played with the hold button.</summary>
    public static bool Tracked => Platform.EyeTracker is { IsConnected: true };

    /// <summary>A tracker that follows the head alone cannot say where she looks.</summary>
    public static bool TracksGaze => Platform.EyeTracker is { IsConnected: true, TracksGaze: true };

    public void BringIn(VorProtoSetupInfo setupInfo, Action onSkipInstructions)
    {
        SetupInfo = setupInfo;
        GameUI.BringIn(setupInfo, StopGameButtonPressed, onSkipInstructions);
        GameUI.ToggleEndGameButton(false);
        GameUI.ToggleSkipInstructionsButton(true);
    }

    public void RunGame(Action<VorProtoData> onGameEnd) => Run(RunGameInternal(onGameEnd));

    public void StopGameButtonPressed()
    {
        VorData?.HitEndGameButton = true;
        GameTimeRemaining = 0;
    }

    public void HideSkipInstructionsButton() => GameUI.ToggleSkipInstructionsButton(false);

    public void SetWithinTargetDPSRange(bool withinRange) => GameUI.SetTargetState(withinRange);

    public Routine RunGameInternal(Action<VorProtoData> onGameEnd)
    {
        var setup = SetupInfo!;
        var tracked = Tracked;
        (OnGameEnd, IsRunning) = (onGameEnd, true);
        VorData = new VorProtoData(setup, tracked) { DatetimeStart = Clock.Now };
        if (tracked)
            StartTrackers(setup);
        else
            ListenToHoldButton();

        GameUI.ToggleGazeTrackingImage(setup.ShowGazePos && TracksGaze);
        GameUI.ToggleHUD(setup.ShowData);
        GameUI.ToggleSkipInstructionsButton(false);
        GameUI.ToggleEndGameButton(true);
        if (setup.EnableMetronome && setup.MetronomeBeatTime > 0)
            Metronome.StartMetronome(setup.MetronomeBeatTime);

        yield return Wait.For(WaitForGameEnd(tracked));

        GameUI.ToggleEndGameButton(false);
        Metronome.StopMetronome();
        StopControls(tracked);

        // Every sample is written on another thread, about half a second a minute played, while the card says so; her
        // results come once the record is safe.
        GameUI.SavingCard.Active = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return CompileAndReportData(tracked);
        yield return GameUI.AnimateDisplay(false);
        IsRunning = false;
        OnGameEnd?.Invoke(VorData);
    }

    public Routine WaitForGameEnd(bool tracked)
    {
        GameTimeRemaining = SetupInfo!.GameLength * 60;
        while (GameTimeRemaining > 0)
        {
            if (tracked)
                VorData!.TrackerData.AddTrackerSnapshot(HeadTracker, GazeTracker);
            else
                VorData!.AddButtonSnapshot(_held);
            GameTimeRemaining -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Ends the record, and stores it off the frame.</summary>
    public RoutineHandle CompileAndReportData(bool tracked)
    {
        var record = VorData!;
        record.DatetimeEnd = Clock.Now;
        if (tracked)
        {
            record.HeadRotationSampleData.SetHeadRotationUpdates(HeadTracker.RotationHistory?.UpdatesArchive ?? []);
            record.GazePositionSampleData.SetGazePositionUpdates(GazeTracker.History?.UpdatesArchive ?? []);
        }
        // The game is over: nothing that the record reads changes any more.
        return KyvData.Instance.ReportDataOffTheFrame(
            Clock.Now,
            record.RoutineName,
            record.ActivityName,
            record.Prefix,
            record.Report
        );
    }

    private void StartTrackers(VorProtoSetupInfo setup)
    {
        HeadTracker.StartTracking(setup.TrackerConfig, SetWithinTargetDPSRange, GameUI.UpdateLabelHUD, true);
        GazeTracker.StartTracking(
            GameUI.TargetImage,
            GameUI.GazeTrackingCircleImage,
            GameUI.SetBGState,
            setup.GazeExitTargetRangeGracePeriod
        );
    }

    private void StopControls(bool tracked)
    {
        if (tracked)
        {
            HeadTracker.StopTracking();
            HeadTracker.StopNotifyExitTargetRange();
            GazeTracker.StopTracking();
            return;
        }
        GameUI.ToggleHoldButton(false);
        GameUI.HoldButton.ClearPreviousDelegates();
        SpacebarControl.Instance.NullifyActions();
        _held = false;
    }

    private void ListenToHoldButton()
    {
        SetHeld(false);
        GameUI.ToggleHoldButton(true);
        GameUI.HoldButton.SetPressDelegates(true, _ => SetHeld(true));
        GameUI.HoldButton.SetReleaseDelegates(false, _ => SetHeld(false));
        SpacebarControl.Instance.EnableForPressAndRelease(() => SetHeld(true), () => SetHeld(false));
    }

    /// <summary>Held, she says that her head is fast enough and her eyes on the target; she has no other way to.</summary>
    private void SetHeld(bool held)
    {
        _held = held;
        GameUI.SetTargetState(held);
        GameUI.SetBGState(held);
    }
}
