namespace Pravu.Workbench;

/// <summary>Every score can be read, can be heard, and is not so loud that the synthesiser had to turn it down.</summary>
internal sealed class SoundCheck : ContentCheck
{
    public override IEnumerable<string> Problems() =>
        Resources
            .All(AudioClip.ScoreExtension)
            .AsParallel()
            .AsOrdered()
            .Select(path => Problem(path) is { } problem ? $"{Path.GetFileName(path)}: {problem}" : null)
            .OfType<string>();

    private static string? Problem(string path)
    {
        try
        {
            var sound = Score.Parse(File.ReadAllText(path)).Render();
            return Enumerable.Range(0, sound.Samples.Length).Max(index => Math.Abs(sound[index])) switch
            {
                < 0.02f => "too soft to hear",
                > 0.94f => "too loud",
                _ => null,
            };
        }
        catch (FormatException exception)
        {
            return exception.Message;
        }
    }
}
