/*
 * Sends typed commands to the scripted eye tracker through Obey, lets simulated time pass, and
 * checks what the game's distance and eye trackers make of them. The head starts out shaking, so a
 * command that holds it has to replace that movement. The last test looks at the reply alone,
 * which is null when the line was not a command.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The lines that a person types at the devices tool, as the castle game's own trackers read them.</summary>
public class ScriptedTrackerCommandTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly ScriptedEyeTracker _head = ScriptedEyeTracker.Install().ShakeHead(150);
    private readonly SceneObject _game = new("Trackers");

    [Fact]
    public void Leaning_in_and_out_takes_the_head_out_of_the_castle_games_band_and_back()
    {
        var distance = _game.Add<VorHeadDistanceTracker>();
        var told = new List<bool>();
        distance.StartTracking(told.Add, 0.3f, 25, 35, false, HEAD_DISTANCE_STATE.IN_RANGE);
        _patient.Wait(0.5f);

        // The order matters, as closer and farther are steps from the present distance. From 30,
        // in the band of 25 to 35, farther goes out of range, so the closer after it comes back
        // in, while the first closer leaves the band.
        foreach (
            var (line, state) in new[]
            {
                ("closer", HEAD_DISTANCE_STATE.TOO_CLOSE),
                ("distance 30", HEAD_DISTANCE_STATE.IN_RANGE),
                ("farther", HEAD_DISTANCE_STATE.TOO_FAR),
                ("closer", HEAD_DISTANCE_STATE.IN_RANGE),
            }
        )
        {
            Assert.Contains("inches from the screen", _head.Obey(line));
            _patient.Wait(0.5f);
            Assert.Equal(state, distance.HeadDistanceState);
        }
        Assert.Equal([true, false, true, false, true], told);
    }

    [Fact]
    public void Closing_the_eyes_and_holding_the_head_turned_are_seen_as_a_patient_doing_it()
    {
        var eyes = _game.Add<RememberedTarget_CloseEyesTracker>();
        _head.Obey("close");
        // Long enough to pass the quarter second after which missing gaze counts as closed eyes.
        // No tracking routine is started here, so the test refreshes the gaze itself before
        // reading EyesOpen.
        _patient.Wait(0.4f);
        eyes.RefreshGazePoint();
        Assert.False(eyes.EyesOpen);

        _head.Obey("turn 25");
        _patient.Wait(0.5f);
        Assert.Equal(25, _head.LatestHeadPose.EulerAngles.Y, 0.5f);
        _head.Obey("still");
        _patient.Wait(0.5f);
        Assert.Equal(0, _head.LatestHeadPose.EulerAngles.Y, 0.5f);

        Assert.Contains("eyes are open", _head.Obey("open"));
        _patient.Step(2);
        eyes.RefreshGazePoint();
        Assert.True(eyes.EyesOpen);
    }

    /// <summary>
    /// A known word with an argument it cannot use, as in turn left, gets the same help as an
    /// unknown word.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("wobble", ScriptedEyeTracker.CommandHelp)]
    [InlineData("turn left", ScriptedEyeTracker.CommandHelp)]
    public void An_empty_line_is_left_to_the_other_devices_and_a_word_it_does_not_know_gets_the_list(
        string line,
        string? said
    ) => Assert.Equal(said, _head.Obey(line));
}
