namespace Pravu.Engine;

/// <summary>
/// Makes clips from text: by the system's synthesiser, or where there is none, silence for as long as the text takes
/// to read. Scripts are paced by the clips' lengths, so the two are about equally long.
/// </summary>
public static class SpeechClips
{
    private const float SecondsPerCharacter = 0.062f;
    private const float SecondsPerDigit = 0.3f;
    private const float ClosingPause = 0.5f;
    private const int LinesKept = 48;

    // About fifteen seconds of speech, 650 KB: the short lines that come back within a moment, such as counts, stay; a
    // longer one that comes back after others is made again, which the synthesiser does faster than it is spoken. A
    // line kept for minutes is among the collector's oldest objects by the time it goes, and those wait for a full
    // collection, which an activity does not make: with a minute kept, the tests and the vestibular routine held 4-10
    // MB more of them at their peaks.
    private const float SecondsKept = 15;

    // A synthesiser that hangs must not take the window with it.
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(1);

    private static readonly OrderedDictionary<(string Text, string Language), Task<Waveform>> s_lines = [];

    public static ISpeechSynthesiser? Synthesiser
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    }

    public static void Forget() => s_lines.Clear();

    public static float ReadingTime(string text) =>
        ClosingPause + text.Sum(character => char.IsDigit(character) ? SecondsPerDigit : SecondsPerCharacter);

    /// <summary>Starts on a line in the background, so that <see cref="Say"/> need not wait for it.</summary>
    public static void Prepare(string text, string language) => Line(text, language);

    /// <summary>The clip of a plain text in a language ("en", "es"). It waits for a line that was not prepared.</summary>
    public static AudioClip Say(string text, string language)
    {
        if (Line(text, language) is { } line)
        {
            if (Task.WaitAny([line], s_patience) == 0 && line.IsCompletedSuccessfully)
                return AudioClip.From(text, line.Result);
            Log.Warning($"A line was not spoken: {line.Exception?.InnerException?.Message ?? "it took too long"}");
        }
        return AudioClip.Silent(text, ReadingTime(text));
    }

    private static Task<Waveform>? Line(string text, string language)
    {
        if (Synthesiser is not { } synthesiser || string.IsNullOrWhiteSpace(text))
            return null;

        // Taken out and put back last, so that the line unused for longest is the one to go.
        if (!s_lines.Remove((text, language), out var line) || line.IsFaulted)
            line = Background.Run(() => synthesiser.Say(text, language));
        s_lines.Add((text, language), line);
        while (s_lines.Count > LinesKept || (s_lines.Count > 1 && KeptSeconds() > SecondsKept))
            s_lines.RemoveAt(0);
        return line;
    }

    /// <summary>A line still being made counts for nothing yet.</summary>
    private static float KeptSeconds() =>
        s_lines.Values.Sum(line => line.IsCompletedSuccessfully ? line.Result.Seconds : 0);
}
