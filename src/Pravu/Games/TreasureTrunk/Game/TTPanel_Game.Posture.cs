using Pravu.Sensors;

namespace Pravu.Games;

// Each frame while the lock ring shows, the game takes over her posture: good posture runs the ring's countdown,
// poor posture holds it, and each change starts a new posture period in the record.
public sealed partial class TTPanel_Game
{
    private bool _heldForSilence;

    // While the ring waits for her posture, it says what opens it: sitting up tall, or, without a sensor, the space
    // bar that stands for it (on a phone the Go button says so itself). A silent sensor says nothing of her posture,
    // so it brings no nudge.
    private void ShowPostureHint()
    {
        var withSensor = TreasureTrunk_Sensor_Controller.StartedGameUsingSensor;
        var wanted =
            ItemProgressCounter.Showing
            && ItemBeingCollected
            && !GameEnded
            && !InGoodPosture
            && !Paused
            && !LostSensorConnection
            && !TreasureTrunk_Sensor_Controller.SensorIsSilent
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
            return;
        }

        // Asked every frame even while the sensor is silent, as that is how the lost-connection panel comes up.
        var upright = Sensor.InCorrectPosture();
        if (HoldWhileSilent())
            return;
        if (!ItemCounterStarted)
            StartCountdownWhenUpright(upright);
        else
            FollowPosture(upright);
    }

    // A sensor that has stopped answering says nothing of her posture: the ring waits and no posture change is taken
    // over, until it answers again or the lost-connection panel takes over.
    private bool HoldWhileSilent()
    {
        var silent = TreasureTrunk_Sensor_Controller.SensorIsSilent;
        if (silent != _heldForSilence && ItemCounterStarted)
            ItemProgressCounter.ToggleTimerPause(silent || !InGoodPosture);
        _heldForSilence = silent;
        return silent;
    }

    private void StartCountdownWhenUpright(bool upright)
    {
        if (!upright)
        {
            RecordPosture(upright);
            return;
        }
        (InGoodPosture, ItemCounterStarted) = (true, true);
        ItemProgressCounter.StartCountdown(0, TTPanel_Setup.CollectionTime_Seconds, ItemProgressComplete);
        Record.StartNewPosturePeriod(true);
        TimeOfLastPostureChange = Clock.Now;
    }

    // Where no ring runs on her posture (between rings, and while a ring waits for her to sit up), the record still
    // takes each change over: otherwise the posture last seen on a ring stood for the whole search and celebration
    // after it, and a space bar held for 28 s was recorded as 35 s of good posture.
    private void RecordPosture(bool upright)
    {
        if (upright == InGoodPosture || TreasureTrunk_Sensor_Controller.SensorIsSilent)
            return;
        if ((Clock.Now - TimeOfLastPostureChange).TotalMilliseconds < PostureChangeMilliseconds)
            return;
        InGoodPosture = upright;
        Record.StartNewPosturePeriod(upright);
        TimeOfLastPostureChange = Clock.Now;
    }

    private void FollowPosture(bool upright)
    {
        if (upright == InGoodPosture)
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
