/*
 * Speaks lines that contain numbers. Each public method puts its numbers into an array in the
 * order they are spoken and hands it to Narrate, which asks VoiceOver for the recorded parts. With
 * parts, a routine plays them one after another on SpeechSource; without, the whole line goes
 * through Speak. SpeechSequenceIsPlaying is shared with StopSpeech, which clears it to end a
 * sequence early.
 */
namespace Pravu.UI;

// Lines with numbers in them. A recorded one is put together from parts; any other is spoken whole.
// They always start at their beginning, whatever the advance time.
public sealed partial class SoundManager
{
    // Each part cuts the breath at the end of the one before.
    private const float PartOverlap = 0.1f;

    private RoutineHandle? _speechSequence;

    public bool SpeechSequenceIsPlaying { get; private set; }

    public void PlayAssetBundleSpeechWithNarratedParam(
        string explanationName,
        int index,
        float advanceTime,
        int paramToNarrate
    ) => Narrate(explanationName, index, [paramToNarrate]);

    public void PlayAssetBundleSpeechWithNarratedStepsWithEyesOpenAndClosedParam(
        string explanationName,
        int index,
        float advanceTime,
        int targetStepsOpen,
        int targetStepsClosed
    ) => Narrate(explanationName, index, [targetStepsOpen, targetStepsClosed]);

    public void PlayAssetBundleSpeechWithNarratedTargetSetsAndRepsParam(
        string explanationName,
        int index,
        float advanceTime,
        int targetSets,
        int targetReps
    ) => Narrate(explanationName, index, [targetSets, targetReps]);

    public void PlayAssetBundleSpeechWithNarratedSetsParams(
        string explanationName,
        int index,
        float advanceTime,
        int completedSets,
        int remainingSets
    ) => Narrate(explanationName, index, [completedSets, remainingSets]);

    public void PlayAssetBundleSpeechForUpdateSetsPrompt(
        string explanationName,
        int index,
        float advanceTime,
        int completedSets,
        int inputReps
    ) => Narrate(explanationName, index, [completedSets, inputReps]);

    /// <summary>
    /// The goal line ends on its number, so hasEnd is false and the parts are just start and
    /// number.
    /// </summary>
    public void PlayAssetBundleSpeechWithNarratedROPSGoalParam(
        string explanationName,
        int index,
        float advanceTime,
        int goalParam
    ) => Narrate(explanationName, index, [goalParam], hasEnd: false);

    public void PlayAssetBundleSpeechWithNarratedROPSScoreParam(
        string explanationName,
        int index,
        float advanceTime,
        int scoreParam
    ) => Narrate(explanationName, index, [scoreParam]);

    private void Narrate(string explanationName, int index, int[] numbers, bool hasEnd = true)
    {
        var parts = VoiceOver.RecordedParts(explanationName, index, numbers, hasEnd);
        // The list is empty only when the start part has no recording; a later part that is
        // missing is a null inside the list.
        if (parts.Count == 0)
        {
            // Used only if the whole line has no clip either; the report then names the start
            // recording that was looked for.
            var name = $"{LanguagePrefix}{explanationName}{index}{VoiceOver.StartPart}";
            Speak(VoiceOver.Line(explanationName, index, numbers), name);
            return;
        }
        // One missing part makes the duration 0, although the other parts still play, because
        // OfType below drops the nulls. Otherwise it is the sum of the full lengths, with the
        // overlaps not taken off.
        DurationOfLastPlayedSpeech = parts.Contains(null) ? 0 : parts.Sum(part => part!.Length);
        Log.Info("About to play audio clip sequence");
        _speechSequence = Run(PlaySpeechClipSequence(parts.OfType<AudioClip>()));
    }

    private Routine PlaySpeechClipSequence(IEnumerable<AudioClip> clips)
    {
        DynamicSpeechVolume = Volumes.VoiceVolume;
        // Set before the frame's wait, so SpeechIsPlaying is already true while no clip has begun.
        SpeechSequenceIsPlaying = true;
        yield return Wait.Frame;
        foreach (var clip in clips)
        {
            // Checked before each part, so a cleared flag keeps the next clip from starting.
            if (!SpeechSequenceIsPlaying)
                yield break;
            PlayOn(SpeechSource, clip, loop: false);
            // A clip of 1.5 s gives way after 1.4 s. After the last part the flag therefore drops
            // 0.1 s early, and SpeechSource.IsPlaying covers the rest.
            yield return Wait.Seconds(clip.Length - PartOverlap);
        }
        SpeechSequenceIsPlaying = false;
    }
}
