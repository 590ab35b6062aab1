namespace Pravu.Diary;

/// <summary>The seconds of a recording, as minutes and seconds, in a ring that fills up to the limit.</summary>
public sealed class CaptureLimitCounter : RadialCounter
{
    public static string Format(int seconds) =>
        $"{seconds / 60}:{(seconds % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture)}";

    public override void SetCounterTextInstant(int count)
    {
        CountText.Text = Format(count);
        SetCounterFill(count);
    }
}
