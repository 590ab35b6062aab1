using Pravu.Sensors;

namespace Pravu.Games;

// Each frame while the lock ring shows, the game takes over her posture: good posture runs the ring's countdown,
// poor posture holds it, and each change starts a new posture period in the record.
public sealed partial class TTPanel_Game
{
    // While the ring waits for her posture, it says what opens it: sitting up tall, or, without a sensor, the space
    // bar that stands for it (on a phone the Go button says so itself).
    private void ShowPostureHint()
    {
        var withSensor = TreasureTrunk_Sensor_Controller.StartedGameUsingSensor;
        var wanted =
            ItemProgressCounter.Showing
            && !InGoodPosture
            && !Paused
            && !LostSensorConnection
            && (withSensor || !Platform.IsMobile);
        if (wanted)
            PostureHintText.Text = Texts.Get(withSensor ? "tt_game_sit_up_hint" : "tt_game_hold_space_hint");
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
