using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

public class ResponseCounterTests
{
    /// <summary>
    /// Her time to answer runs as a clock does: the hand goes round clockwise from the top, and the ring that is
    /// left runs from the hand on round to the top, drawn in the picture: just ahead of the hand lies the ring, just
    /// behind it the bare track.
    /// </summary>
    [Fact]
    public void The_hand_of_her_time_to_answer_turns_clockwise_with_the_time_left_ahead_of_it()
    {
        const int limit = 5;
        using var patient = Patient.OnEmptyScreen();
        var counter = patient.Show<ConversationResponseCounter>(ConversationResponseCounter.Dial("Clock", 240));
        counter.StartCountdown(0, limit, null);
        patient.Wait(0.5f);

        var turned = 0f;
        for (var left = limit - 1; left >= 1; left--)
        {
            patient.Wait(1).Screenshot($"response-clock-{left}");
            Assert.Equal($"{left}", counter.CountText.Text);
            var hand = HandTurn(counter);
            Assert.True(
                MathF.Abs(hand - (limit - left) / (float)limit) < 0.01f,
                $"With {left} s of {limit} left the hand stands {hand:0.00} of a turn clockwise from the top"
            );
            Assert.True(hand > turned, $"The hand went back from {turned:0.00} to {hand:0.00} of a turn");
            turned = hand;

            using var picture = CanvasPainter.Capture(App.Ground);
            var (ahead, behind) = (RingAt(picture, counter, hand + 0.05f), RingAt(picture, counter, hand - 0.05f));
            Assert.True(
                Near(ahead, Theme.Primary) && Near(behind, Theme.Line),
                $"With {left} s left the ring reads {ahead} ahead of the hand and {behind} behind it"
            );
        }
    }

    // Clockwise from the top, in turns.
    private static float HandTurn(ConversationResponseCounter counter)
    {
        var tip = counter.ClockHand_Dot.Object.WorldRect.Center - counter.Object.WorldRect.Center;
        return (MathF.Atan2(tip.X, tip.Y) / MathF.Tau + 1) % 1;
    }

    private static SKColor RingAt(SKBitmap picture, ConversationResponseCounter counter, float turn)
    {
        var (centre, size) = (counter.Object.WorldRect.Center, counter.Object.WorldRect.Width);
        var point =
            centre + new Vector2(MathF.Sin(turn * MathF.Tau), MathF.Cos(turn * MathF.Tau)) * (size / 2 - size / 14);
        var scale = picture.Height / 1080f;
        return picture.GetPixel(
            (int)(picture.Width / 2f + point.X * scale),
            (int)(picture.Height / 2f - point.Y * scale)
        );
    }

    private static bool Near(SKColor seen, Color colour) =>
        Math.Abs(seen.Red - colour.R * 255)
            + Math.Abs(seen.Green - colour.G * 255)
            + Math.Abs(seen.Blue - colour.B * 255)
        < 40;
}
