using Pravu.Exercise;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.ClinicalTests;

// The devices, the walk itself with its laps, rests and peaks, and how it ended.
public sealed partial class ExplanationTest_6MWT
{
    private const int NoHeartRateReading = BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE;
    private const int NoOxygenReading = BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION;

    // Right of the walk's clock, which is larger here than the counter's place beside it allows, and low enough that
    // the rest card above it never covers the laps.
    private static readonly Vector3 s_lapCounterPosition = new(330, -190, 0);

    public int LapCount { get; private set; }
    public int LapsCountLimit { get; set; } = 99;
    public DateTime LastPlusTime { get; private set; }
    public bool TrackingTimeCompleted { get; private set; }

    public Vector2 BringInHeartRateLocation { get; set; } = new(-578, -10);
    public Vector2 BringInO2SaturationLocation { get; set; } = new(-578, -190);
    public Vector2 WalkTestHeartRateLocation { get; set; } = new(11, -9);
    public Vector2 WalkTestO2SaturationLocation { get; set; } = new(11, -189);

    /// <summary>A line event: the button that opens the connection popup; the read-outs show once it is done.</summary>
    public void BringInConnectButton()
    {
        Screen.ConnectButton.OnBluetoothMenuCompleted = () =>
        {
            Screen.ShowHeartRateDisplay(BringInHeartRateLocation);
            Screen.ShowO2SaturationDisplay(BringInO2SaturationLocation);
        };
        Screen.DisplayConnectButton(true);
    }

    public void DismissConnectButton()
    {
        NoteConnectedDevices();
        Screen.DisplayConnectButton(false);
        HideReadouts();
    }

    /// <summary>A line event: the lap counter, +1 and the read-outs, which follow the peaks of a connected device.</summary>
    public void BringInWalkTestUI()
    {
        Screen.BringInRepCounter(Texts.Get(CountedWordKey), s_lapCounterPosition);
        Screen.ShowHeartRateDisplay(WalkTestHeartRateLocation);
        Screen.ShowO2SaturationDisplay(WalkTestO2SaturationLocation);
        FollowPeaks(true);
        LapCount = 0;
        Screen.BringInPlusOneButton(Texts.Get("plus_one_button_label_6mwt"));
    }

    /// <summary>A lap, unless +1 is not there to be pressed or 99 laps are counted.</summary>
    public override void PlusOneButtonEvent()
    {
        if (Screen.PlusOneButton is not { Showing: true, IsInteractable: true } || LapCount >= LapsCountLimit)
            return;
        if (LapCount == 0)
            LastPlusTime = Screen.GetLastTimeGoWasPressed();
        LapCount++;
        SixMinuteWalkData.AddLapData(LapCount, LastPlusTime);
        Screen.ShowRepCount(LapCount, CountedWordKey);
        LastPlusTime = Clock.Now;
    }

    /// <summary>255 is the read-out's "no reading", and never a peak.</summary>
    public void HeartRateReceived(int bpm)
    {
        var record = SixMinuteWalkData;
        if (bpm >= NoHeartRateReading || bpm <= record.HeartRateMonitor_MaxRate)
            return;
        (record.HeartRateMonitor_MaxRate, record.HeartRateMonitor_MaxRateSetByDevice) = (bpm, true);
    }

    /// <summary>127 is the read-out's "no reading", and never a low.</summary>
    public void O2SaturationReceived(int spo2)
    {
        var record = SixMinuteWalkData;
        if (spo2 >= NoOxygenReading || spo2 >= record.OxygenSaturationMonitor_MinRate)
            return;
        (record.OxygenSaturationMonitor_MinRate, record.OxygenSaturationMonitor_MinRateSetByDevice) = (spo2, true);
    }

    /// <summary>The clock ran out: the praise plays while the text fades.</summary>
    public override void TrackingEndEvent()
    {
        SixMinuteWalkData.ActivityTimer_End = Clock.Now;
        ExpText.FadeExplanationTo(0, 0.5f);
        TrackingTimeCompleted = true;
        HideReadouts();
        Run(CompleteMessage.Instance.PlayMessage());
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_pause", this);
    }

    /// <summary>
    /// A line event at the end of each minute's line: once the walk is over, by the clock or by End, the tracking goes
    /// and the script goes on to what follows that ending. While she walks on, the peaks are still followed.
    /// </summary>
    public void CheckHowTestEnded()
    {
        var endedEarly = TestRestMenu.EndedTest;
        if (!endedEarly && !TrackingTimeCompleted)
            return;
        FollowPeaks(false);
        SixMinuteWalkData.Status = endedEarly ? AttemptStatus.STOPPED : AttemptStatus.COMPLETED;
        Screen.DismissTrackingUI();
        if (!endedEarly)
            Screen.RestMenu.Dismiss();
        HideReadouts();
        JumpForwardTo(endedEarly ? "tracking_ended_early" : "tracking_complete");
    }

    /// <summary>A line event: the line waits for the praise to go.</summary>
    public void WaitForCompleteBannerToFadeOut() => Run(ContinueOnceThePraiseIsGone());

    private Routine ContinueOnceThePraiseIsGone()
    {
        var goOn = ContinueThisLine();
        yield return Wait.Frame;
        yield return Wait.While(() => CompleteMessage.Instance.IsPlaying);
        goOn();
    }

    private void FollowPeaks(bool follow)
    {
        var record = SixMinuteWalkData;
        if (record.DeviceConnected_HeartRateMonitor)
            HeartRateReadout.HeartRateUpdateAction = Toggle(HeartRateReadout.HeartRateUpdateAction, HeartRateReceived);
        if (record.DeviceConnected_PulseOximeter)
            OxygenReadout.O2SaturationUpdateAction = Toggle(
                OxygenReadout.O2SaturationUpdateAction,
                O2SaturationReceived
            );

        Action<int>? Toggle(Action<int>? actions, Action<int> handler) =>
            follow ? (actions - handler) + handler : actions - handler;
    }

    private void NoteConnectedDevices()
    {
        SixMinuteWalkData.DeviceConnected_HeartRateMonitor = Connector?.IsHeartRateConnected == true;
        SixMinuteWalkData.DeviceConnected_PulseOximeter = Connector?.IsO2SaturationConnected == true;
    }

    private static void HideReadouts()
    {
        HeartRateReadout.Display(false);
        OxygenReadout.Display(false);
    }
}
