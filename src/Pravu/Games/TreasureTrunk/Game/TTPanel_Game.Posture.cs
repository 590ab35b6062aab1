using Pravu.Sensors;

namespace Pravu.Games;

// Each frame while a ring waits or counts down, the game takes over her posture: good posture runs the ring's
// countdown, poor posture holds it, and each change starts a new posture period in the record. Her posture counts only
// then: not in the search, the celebration or the map, nor while the sensor is silent or lost.
public sealed partial class TTPanel_Game
{
    private bool _heldForSilence;

    /// <summary>A posture period of this item's ring runs in the record.</summary>
    private bool _postureCounting;

    /// <summary>From the start of an item's ring to the opening of its lock.</summary>
    private bool PostureWanted => ItemBeingCollected && !GameEnded;

    // While the ring waits for her posture, it says what opens it: sitting up tall, or, without a sensor, the space
    // bar that stands for it (on a phone the Go button says so itself).
    private void ShowPostureHint()
    {
        var withSensor = TreasureTrunk_Sensor_Controller.StartedGameUsingSensor;
        var wanted =
            ItemProgressCounter.Showing
            && PostureWanted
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
        if (!PostureWanted || HoldWhileSilent())
            return;
        if (!ItemCounterStarted)
            WaitForUpright(upright);
        else
            FollowPosture(upright);
    }

    /// <summary>Her posture stops counting until the ring wants it again.</summary>
    private void StopCountingPosture()
    {
        if (_postureCounting)
            Record.EndCurrentPosturePeriod();
        _postureCounting = false;
    }

    // A sensor that has stopped answering says nothing of her posture: the ring waits and nothing is counted, until it
    // answers again or the lost-connection panel takes over.
    private bool HoldWhileSilent()
    {
        var silent = TreasureTrunk_Sensor_Controller.SensorIsSilent;
        if (silent && !_heldForSilence)
        {
            StopCountingPosture();
            InGoodPosture = false;
            ItemProgressCounter.ToggleTimerPause(true);
        }
        _heldForSilence = silent;
        return silent;
    }

    private void WaitForUpright(bool upright)
    {
        if (upright)
        {
            (InGoodPosture, ItemCounterStarted) = (true, true);
            ItemProgressCounter.StartCountdown(0, TTPanel_Setup.CollectionTime_Seconds, ItemProgressComplete);
            CountPosture(true);
        }
        else if (!_postureCounting)
        {
            InGoodPosture = false;
            CountPosture(false);
        }
    }

    private void FollowPosture(bool upright)
    {
        if (upright == InGoodPosture && _postureCounting)
            return;
        timeSincePostureChange = (Clock.Now - TimeOfLastPostureChange).TotalMilliseconds;
        if (timeSincePostureChange < PostureChangeMilliseconds)
            return;

        InGoodPosture = Sensor.InCorrectPosture();
        ItemProgressCounter.ToggleTimerPause(!InGoodPosture);
        CountPosture(InGoodPosture);
        timeSincePostureChange = 0;
    }

    private void CountPosture(bool good)
    {
        Record.StartNewPosturePeriod(good);
        _postureCounting = true;
        TimeOfLastPostureChange = Clock.Now;
    }
}
