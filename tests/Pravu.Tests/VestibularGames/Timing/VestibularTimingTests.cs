/*
 * Checks the timing aids of the exercises: the text of the time left, the metronome's beats and
 * the spoken-style countdown. The last two run on simulated time, which passes only as the patient
 * waits or steps.
 */
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularTimingTests
{
    /// <summary>
    /// Part seconds are dropped: 60 - 5.7 leaves 54.3, shown as 0:54. Time past the end stays at
    /// 0:00.
    /// </summary>
    [Theory]
    [InlineData(0, 65, "1:05")]
    [InlineData(5.7f, 60, "0:54")]
    [InlineData(61, 60, "0:00")]
    public void The_timer_shows_the_whole_seconds_left(float elapsed, float total, string shown) =>
        Assert.Equal(shown, GazeShiftingTimer.Format(elapsed, total));

    [Fact]
    public void The_metronome_keeps_its_beat_and_is_silent_while_paused()
    {
        var patient = Patient.OnEmptyScreen();
        var metronome = new SceneObject("Metronome").Add<VorProtoMetronome>();
        metronome.StartMetronome(60f / 120);
        // A beat lasts half a second and the first comes at once, so five fall at 0, 0.5, 1, 1.5
        // and 2; the extra 0.01 takes in the fifth.
        patient.Wait(2.01f);
        Assert.Equal(5, metronome.BeatsPlayed);

        metronome.Paused = true;
        patient.Wait(2);
        Assert.Equal(5, metronome.BeatsPlayed);

        // One more second adds two beats. Had the pause been caught up, there would be more than
        // seven.
        metronome.Paused = false;
        patient.Wait(1);
        metronome.StopMetronome();
        patient.Wait(2);
        Assert.Equal(7, metronome.BeatsPlayed);
    }

    [Fact]
    public void The_countdown_says_three_two_one_go_in_about_three_seconds()
    {
        var patient = Patient.OnEmptyScreen();
        var countdown = Templates.Instantiate<VorCountdown>(nameof(VorCountdown))!;
        var label = countdown.Get<RichText>()!;
        var started = Time.Now;
        var run = countdown.Run(countdown.RunCountdown());
        List<string> seen = [];
        var (steps, readable) = (0, 0);
        while (!run.IsDone)
        {
            // A text is noted once, when it is nearly opaque and differs from the last one noted,
            // so fading frames add nothing.
            if (label.Alpha > 0.9f && seen.LastOrDefault() != label.Text)
                seen.Add(label.Text);
            (steps, readable) = (steps + 1, readable + (label.Alpha > 0.9f ? 1 : 0));
            patient.Step();
        }
        Assert.Equal(["3", "2", "1", Texts.Get("vor_countdown_go")], seen);
        Assert.InRange(Time.Now - started, 2.9, 3.5);
        // Pale digits are hard to read: each stands at full strength for most of its time.
        Assert.InRange(readable / (float)steps, 0.7f, 1);
    }
}
