/*
 * Checks the drawing of the repetition counter on an otherwise empty screen, first its ring and
 * hand, then its flourishes.
 */
using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RepCounterTests
{
    /// <summary>
    /// The fill is count over target, held at 1 for 12 of 10 and at 0 when the target is 0. The dot
    /// shows only between the two ends.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, false)]
    [InlineData(5, 10, 0.5f, true)]
    [InlineData(10, 10, 1, false)]
    [InlineData(12, 10, 1, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 0, false)]
    public void The_ring_and_its_hand_follow_the_count(int count, int target, float fill, bool showsDots)
    {
        using var patient = Patient.OnEmptyScreen();
        var counter = Hud.Get<RepProgressCounter>();
        counter.UpdateCounterTarget(target, "Goal: {0}");
        counter.SetCounterTextInstant(count);

        Assert.Equal((fill, showsDots), (counter.ProgressCircle.FillAmount, counter.ClockHand_Dot.Enabled));
        var tip = counter.ClockHand_Dot.Object.WorldRect.Center - counter.Object.WorldRect.Center;
        // The hand turns with the fill from straight up: at 0.5 the cosine of half a turn is -1,
        // so it points down.
        Assert.Equal(MathF.Cos(fill * MathF.Tau), Vector2.Normalize(tip).Y, 0.01f);
    }

    [Fact]
    public void Flourishes_that_are_asked_for_together_play_one_after_the_other()
    {
        using var patient = Patient.OnEmptyScreen();
        var effect = patient.Show<RepCounterEffect>(RepCounterEffect.Build());
        var (first, second) = (effect.ShowEffect(), effect.ShowEffect());

        patient.Wait(0.8f);
        // After 0.8 seconds the first flourish is over and the second is being drawn; 0.6 seconds
        // later the line is back to one point.
        Assert.True(first.IsDone && !second.IsDone && effect.LR.Points.Count > 1);
        patient.Wait(0.6f);
        Assert.Single(effect.LR.Points);
    }
}
