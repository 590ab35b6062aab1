using Pravu.Sensors;

namespace Pravu.Games;

// Each frame while the lock ring shows, the game takes over her posture: good posture runs the ring's countdown,
// poor posture holds it, and each change starts a new posture period in the record.
public sealed partial class TTPanel_Game
{
    // Without a sensor she may not know that the space bar stands for it, so the ring says so while it waits.
    private void ShowPostureHint()
    {
        var wanted =
            ItemProgressCounter.Showing
            && !InGoodPosture
            && !Paused
            && !Platform.IsMobile
            && !TreasureTrunk_Sensor_Controller.StartedGameUsingSensor;
        if (PostureHint.Showing != wanted)
            PostureHint.Display(wanted);
    }

    private void CheckPosture()
    {
        if (Paused || LostSensorConnection)
        {
            InGoodPosture = false;
            ItemProgressCounter.ToggleTimerPause(true);
            timeSincePostureChange = 0;
        }
        else if (!ItemCounterStarted)
            StartCountdownWhenUpright();
        else
            FollowPosture();
    }

    private void StartCountdownWhenUpright()
    {
        if (!Sensor.InCorrectPosture())
            return;
        (InGoodPosture, ItemCounterStarted) = (true, true);
        ItemProgressCounter.StartCountdown(0, TTPanel_Setup.CollectionTime_Seconds, ItemProgressComplete);
        Record.StartNewPosturePeriod(true);
        TimeOfLastPostureChange = Clock.Now;
    }

    private void FollowPosture()
    {
        if (Sensor.InCorrectPosture() == InGoodPosture)
            return;
        timeSincePostureChange = (Clock.Now - TimeOfLastPostureChange).TotalMilliseconds;
        if (timeSincePostureChange < PostureChangeMilliseconds)
            return;

        InGoodPosture = Sensor.InCorrectPosture();
        ItemProgressCounter.ToggleTimerPause(!InGoodPosture);
        Record.StartNewPosturePeriod(InGoodPosture);
        timeSincePostureChange = 0;
        TimeOfLastPostureChange = Clock.Now;
    }
}
