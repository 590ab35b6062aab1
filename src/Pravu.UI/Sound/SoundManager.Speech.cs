/*
 * Plays single speech clips on SpeechSource and stops or fades whatever speech is on. The public
 * methods differ in where they look for a clip; they pass the result, which may be null, to Speak,
 * which records its length and either plays it or reports it missing.
 */
namespace Pravu.UI;

public sealed partial class SoundManager
{
    private const string NoVoiceOver = "The voiceover clip could not be found: ";

    /// <summary>
    /// The flag bridges the moments of a narrated sequence when the source itself is silent.
    /// </summary>
    public bool SpeechIsPlaying => SpeechSequenceIsPlaying || SpeechSource.IsPlaying;

    /// <summary>Seconds; 0 after a line that had no voice-over.</summary>
    public float DurationOfLastPlayedSpeech { get; set; }

    private static string LanguagePrefix => Texts.LanguagePrefix;

    public void PlaySpeechClip(AudioClip clip, float advanceTime = 0, bool loop = false)
    {
        // Brings back the full voice volume, which an earlier FadeSpeech may have lowered.
        DynamicSpeechVolume = Volumes.VoiceVolume;
        PlayOn(SpeechSource, clip, loop, advanceTime);
    }

    public void PlayResourceSpeech(string clipName, float advanceTime = 0, bool loop = false) =>
        Speak(FindBuiltIn(clipName) ?? VoiceOver.Synthesise(clipName), clipName, advanceTime, loop);

    /// <summary>Speaks a named clip of an activity. <see cref="VoiceOver"/> says where its words come from.</summary>
    public void PlayAssetBundleSpeech(string activityName, string clipName, float advanceTime = 0) =>
        Speak(VoiceOver.Named(activityName, clipName), LanguagePrefix + clipName, advanceTime);

    /// <summary>Speaks one line of a script.</summary>
    public void PlayAssetBundleSpeech(string explanationName, int index, float advanceTime = 0) =>
        Speak(VoiceOver.Line(explanationName, index), $"{LanguagePrefix}{explanationName} {index}", advanceTime);

    public void StopSpeech()
    {
        SpeechSource.Stop();
        // A halted routine does not reach its own reset, so the flag is cleared here.
        SpeechSequenceIsPlaying = false;
        _speechSequence?.Stop();
    }

    public void FadeSpeech(float fadeTo) =>
        Fade(nameof(FadeSpeech), DynamicSpeechVolume, fadeTo, volume => DynamicSpeechVolume = volume);

    /// <summary>
    /// A null clip sets the duration to 0 and is reported, but leaves speech that is already
    /// playing alone.
    /// </summary>
    private void Speak(AudioClip? clip, string name, float advanceTime = 0, bool loop = false)
    {
        DurationOfLastPlayedSpeech = clip?.Length ?? 0;
        if (clip is null)
            ReportMissing(name, NoVoiceOver + name);
        else
            PlaySpeechClip(clip, advanceTime, loop);
    }
}
