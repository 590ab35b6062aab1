/*
 * Finds out whether a head tracker is connected, asks her whether to use it and sends the script
 * down the matching branch. EyeTrackerCheck picks the detected or the not-detected line, and each
 * of these offers the same two answers. While no tracker is found, a coroutine polls for one and
 * enables the yes button when it appears. Both answers meet in TestFormatSelected, which ends the
 * poll, records the choice and jumps.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// Whether a head tracker is there and whether she will use it. Without one she may still plug one in: the button for
/// it wakes up in the next frame.
/// </summary>
public sealed class DVA_SubExp_EyeTrackingSensorCheck : DVA_SubExp_Base
{
    public DVA_SubExp_EyeTrackingSensorCheck(DvaSubExpArgs args)
        : base(args) => CheckForSensor = true;

    /// <summary>While true, the poll for a tracker that is plugged in keeps running.</summary>
    public bool CheckForSensor { get; private set; }

    /// <summary>
    /// Hides the base class's property of the same name: code that holds this step as a
    /// DVA_SubExp_Base reads the base's value, not this one.
    /// </summary>
    public new bool IsUserUsingSensor { get; private set; }
    public RoutineHandle? CheckForSensorConnectedCoroutine { get; private set; }

    public static bool IsTrackerConnected
    {
        get
        {
            if (Platform.EyeTracker is not { } tracker)
                return false;
            // The value is discarded; the read itself is what is wanted, and it comes before
            // IsConnected is asked.
            _ = tracker.LatestGazePoint;
            return tracker.IsConnected;
        }
    }

    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(EyeTrackerCheck);
        addExplanationEvent(StartUpEyeTrackerNotDetected);
        addExplanationEvent(StartUpEyeTrackerDetected);
    }

    public void EyeTrackerCheck()
    {
        LogRunning(nameof(DVA_SubExp_EyeTrackingSensorCheck), nameof(EyeTrackerCheck));
        JumpAndContinue(IsTrackerConnected ? "ConnectedTag" : "NotConnectedTag");
    }

    public void StartUpEyeTrackerDetected()
    {
        LogRunning(nameof(DVA_SubExp_EyeTrackingSensorCheck), nameof(StartUpEyeTrackerDetected));
        TestArea.TestUI.TrackerPicture.Active = true;
        BringInChoice(NoSensorClick, YesSensorClick);
    }

    public void StartUpEyeTrackerNotDetected()
    {
        LogRunning(nameof(DVA_SubExp_EyeTrackingSensorCheck), nameof(StartUpEyeTrackerNotDetected));
        TestArea.TestUI.TrackerPicture.Active = true;
        // The answers are swapped compared with the detected case: yes is now the first button,
        // the one that the next line disables and the poll enables.
        BringInChoice(YesSensorClick, NoSensorClick);
        LR_ButtonPanel.EnableButtons(false, true);
        // The flag has to be true before the poll starts, or its loop would end at once. Stopping
        // the old handle first keeps a replayed line from leaving two polls running.
        CheckForSensor = true;
        StopCheckForSensorConnected();
        CheckForSensorConnectedCoroutine = Run(PollForSensor());
    }

    public void StopCheckForSensorConnected() => StopCoroutineCheck(CheckForSensorConnectedCoroutine);

    /// <summary>
    /// Lets the poll end by itself at its next look at the flag, whereas
    /// StopCheckForSensorConnected stops the coroutine through its handle.
    /// </summary>
    public void StopSensorCheck() => CheckForSensor = false;

    public void YesSensorClick() => TestFormatSelected(true);

    public void NoSensorClick()
    {
        // Without the tracker the script jumps past the question about sides, so both are set
        // here.
        TestSideConfig = new DVASideConfig(DVA_SettingConfig.BOTH);
        TestFormatSelected(false);
        TestArea.SetScreenSizeLimits();
        DvaData.SetConditionSettingData(TestSideConfig, false);
        DvaData.SetScreenData(TestArea.OptotypeScaler, TestArea.DistanceFromScreenSection.Distance, false);
    }

    public void TestFormatSelected(bool isUserUsingSensor)
    {
        // The poll is stopped before the choice is hidden, so that it cannot go on changing the
        // buttons of a later line.
        StopCheckForSensorConnected();
        HideChoice();
        TestArea.TestUI.TrackerPicture.Active = false;
        IsUserUsingSensor = isUserUsingSensor;
        DvaData.IsUserUsingSensor = isUserUsingSensor;
        TestArea.DistanceFromScreenSection.IsUserUsingSensor = isUserUsingSensor;
        JumpAndContinue(
            isUserUsingSensor ? "AdjustmentSettingTag"
            : TestArea.IsScreenSizeNumberValid ? "ScreenDistanceNoSensorTagDefault"
            : "ScreenDistanceNoSensorTag"
        );
    }

    private Routine PollForSensor()
    {
        while (CheckForSensor)
        {
            yield return Wait.EndOfFrame;
            // The flag is checked again because it may have been cleared during the wait; the
            // buttons may then belong to another question.
            if (CheckForSensor)
                LR_ButtonPanel.EnableButtons(IsTrackerConnected, true);
        }
    }
}
