using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ResponseCounterTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(6)]
    [InlineData(3)]
    [InlineData(1)]
    public void The_dot_rides_the_tip_of_the_ring_as_her_time_drains(int secondsLeft)
    {
        using var patient = Patient.OnEmptyScreen();
        var counter = patient.Show<ConversationResponseCounter>(ConversationResponseCounter.Dial("Clock", 240));
        counter.UpdateCounterTarget(9);
        counter.SetCounterTextInstant(secondsLeft);
        counter.Display(true);
        patient.Wait(1).Screenshot($"response-clock-{secondsLeft}");

        var tip = counter.ClockHand_Dot.Object.WorldRect.Center - counter.Object.WorldRect.Center;
        var apart = (MathF.Atan2(tip.X, tip.Y) / MathF.Tau - counter.ProgressCircle.FillAmount + 2) % 1;
        Assert.Equal(FillMethod.Clockwise, counter.ProgressCircle.FillMethod);
        Assert.True(MathF.Min(apart, 1 - apart) < 0.01f, $"The dot stands {apart:0.00} of a turn from the ring's tip");
    }
}
