using System.Globalization;
using System.Text.RegularExpressions;

namespace Pravu.UI;

/// <summary>
/// Finds the clip of a spoken line: its recording if there is one, else speech made from its words. The words are
/// those given to <see cref="Prepare(string, string)"/>; failing that, a script line has its own text, "number_7"
/// says "7", and any other clip has the text of the key "speech_" + its name.
/// </summary>
public static partial class VoiceOver
{
    internal const string StartPart = "_start_narration";
    private const string NumberPrefix = "number_";

    private static readonly Dictionary<string, string> s_preparedWords = [];

    /// <summary>
    /// Gives a script line the words that are shown for it, with its numbers filled in, and starts making its sound
    /// in the background. Call it when the text is set; the clip is ready by the time the text has faded in.
    /// </summary>
    public static void Prepare(string explanationName, int index, string shownText) =>
        Prepare(explanationName + index, shownText);

    /// <summary>The same for a named clip, such as a chat line or an exercise's title.</summary>
    public static void Prepare(string clipName, string shownText)
    {
        var words = s_preparedWords[Texts.LanguagePrefix + clipName] = Speakable(shownText);
        SpeechClips.Prepare(words, Texts.LanguageCode);
    }

    /// <summary>Rich text as it is read aloud: without tags or bullets, and with a pause at each line break.</summary>
    public static string Speakable(string text)
    {
        var lines = RichText
            .StripTags(text)
            .Split('\n')
            .Select(line => line.Trim().TrimStart('•', ' ', '\t'))
            .Where(line => line != "");
        return string.Join(' ', lines.Select(line => char.IsLetterOrDigit(line[^1]) ? line + "." : line));
    }

    internal static AudioClip? Line(string explanationName, int index, params int[] numbers)
    {
        var name = Texts.LanguagePrefix + explanationName;
        return Recording(name, name + index)
            ?? Say(s_preparedWords.GetValueOrDefault(name + index) ?? ScriptWords(explanationName, index, numbers));
    }

    internal static AudioClip? Named(string activityName, string clipName) =>
        Recording(activityName, Texts.LanguagePrefix + clipName) ?? Synthesise(clipName);

    public static AudioClip? Synthesise(string clipName) =>
        Say(s_preparedWords.GetValueOrDefault(Texts.LanguagePrefix + clipName) ?? OwnWords(clipName));

    /// <summary>Start, number, middle, number, end, with null for a missing part. Empty if the line is not recorded so.</summary>
    internal static List<AudioClip?> RecordedParts(string explanationName, int index, int[] numbers, bool hasEnd)
    {
        var name = Texts.LanguagePrefix + explanationName;
        if (Part(StartPart) is not { } start)
            return [];
        List<AudioClip?> parts = [start, Number(numbers[0])];
        if (numbers is [_, var second])
            parts.AddRange(Part("_middle_narration"), Number(second));
        if (hasEnd)
            parts.Add(Part("_end_narration"));
        return parts;

        AudioClip? Part(string suffix) => Recording(name, name + index + suffix);
        AudioClip? Number(int n) =>
            Recording(AssetBundleUtil.Narration, NumberPrefix + n) ?? Synthesise(NumberPrefix + n);
    }

    // A chat line may hold what the patient typed.
    [OnSignOut]
    private static void Forget()
    {
        s_preparedWords.Clear();
        SpeechClips.Forget();
    }

    private static AudioClip? Recording(string activityName, string clipName) =>
        AssetBundleUtil.FindAssetBundle(AssetBundleUtil.GetBundleNameFromActivity(activityName))?.FindClip(clipName);

    private static AudioClip? Say(string? words) =>
        words is null ? null
        : words == "" ? AudioClip.Silent("", 0)
        : SpeechClips.Say(words, Texts.LanguageCode);

    private static string? OwnWords(string clipName) =>
        clipName.StartsWith(NumberPrefix, StringComparison.Ordinal) ? clipName[NumberPrefix.Length..]
        : Texts.TryGet("speech_" + clipName, out var text) ? Speakable(text)
        : null;

    // The numbers take the places of the placeholders in order; one that is left over is not read out.
    private static string? ScriptWords(string explanationName, int index, int[] numbers)
    {
        if (Texts.Source.ScriptLines(explanationName).ElementAtOrDefault(index) is not { } text)
            return null;
        var left = new Queue<int>(numbers);
        return Speakable(
            Placeholder()
                .Replace(
                    text,
                    match =>
                        !match.Value.Contains('|') && left.TryDequeue(out var number)
                            ? number.ToString(CultureInfo.InvariantCulture)
                            : ""
                )
        );
    }

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}
