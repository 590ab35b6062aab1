using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Explanation;

// Where the player meets the exercise that it may be playing.
public partial class ExplanationBase
{
    // What a narrated line says when no exercise is there to ask.
    private const int FallbackNumber = 3;

    // Habituation aims at this much more dizziness than the patient started with.
    private const int DizzinessGoalRise = 3;

    /// <summary>The chain that moves the trainer in rhythm.</summary>
    public PCU? CurrentPCU { get; set; }

    public bool PCU_InProgress { get; set; }
    public bool AnimationSequence_Paused { get; set; }
    public ExerciseStopwatch ExerciseStopwatch => field ??= new(seconds => PravuData.Instance.AddExerciseTime(seconds));

    internal static bool IsMeasuredBySensor => RunningExercise?.UsingFlexSensor == true;

    /// <summary>This run has begun an exercise record that has not been reported yet.</summary>
    protected bool HasOpenRecord { get; set; }

    /// <summary>By a rest taken on the title card, before the lines would have opened it.</summary>
    protected bool RecordOpenedOnTitle { get; set; }

    private static ExplanationExercise? RunningExercise => ExplanationExercise.CurrentExerciseExplanation;
    private bool IsRestingInTest => ExplanationName.Contains("_test_") && Test_RoutineUI.IsResting;

    public void AdvanceMotions()
    {
        Log.Info("ExplanationBase.AdvanceMotions()");
        ExerciseInfo?.AdvanceMotion(false);
    }

    public void AdvanceSetNumber()
    {
        if (ExerciseInfo is not { } info)
            return;
        if (info.SubSetNumber < info.InputParams.Prescription.Sets)
            info.SubSetNumber++;
        Log.Info($"AdvanceSetNumber to {info.SubSetNumber}");
    }

    public void MarkTrackingAsOver()
    {
        if (RunningExercise is { } exercise)
            exercise.TrackingHasStarted = exercise.ActiveTracking = false;
    }

    /// <summary>The layout that this explanation gives a line whose script names the one given.</summary>
    protected virtual TextConfigurationID LayoutFor(TextConfigurationID layout, ExplanationLine line) => layout;

    private static TextConfigurationID BesideSensorReadOuts(TextConfigurationID layout) =>
        layout != TextConfigurationID.TOP_THIRD_HR_OFFSET
            ? layout
            : ExerciseReadOuts.ConnectedCount switch
            {
                0 => TextConfigurationID.TOP_THIRD,
                1 => layout,
                _ => TextConfigurationID.TOP_THIRD_O2_OFFSET,
            };

    /// <summary>A line that a routine without instructions passes over is one of the instructions.</summary>
    private void NoteInstructionShown(ExplanationLine line)
    {
        if (HasOpenRecord && !SkipToLines && !line.SkipToLine)
            KyvRoutineExerciseData.Instance.Common.RegisterInstructionsShown();
    }

    protected void BeginExerciseRecord(bool autoplay)
    {
        KyvRoutineExerciseData.Instance.BeginNewExercise(ExerciseInfo!, !SkipToLines, autoplay, false);
        HasOpenRecord = true;
    }

    private bool IsForOtherSupport(ExplanationLine line) =>
        ExerciseInfo is not null
        && line.Attributes.TryGetValue("support_prompt", out var support)
        && support != "Any"
        && support != DialogSubstitutions.SupportOf(ExerciseInfo);

    /// <returns>Whether the line has numbers to narrate, and so is spoken here.</returns>
    private bool SpeakNarrated(ExplanationLine line)
    {
        var (sound, name, index, from) = (
            SoundManager.Instance,
            ExplanationName,
            CurrentLineIndex,
            GetSpeechAdvancePoint()
        );
        var (input, exercise) = (ExerciseInfo?.InputParams, RunningExercise);
        var (reps, sets) = (input?.RepsRight ?? FallbackNumber, input?.Prescription.Sets ?? FallbackNumber);
        var setsDone = exercise?.GetCompletedSets() ?? FallbackNumber;
        int? dizziness = exercise is null
            ? null
            : Utilities.ParseInt(meph_Exercises.Instance?.DizzinessROPSScore ?? "0") ?? 0;

        if (line.Has("narrated_steps_with_eyes_open_and_closed"))
            sound.PlayAssetBundleSpeechWithNarratedStepsWithEyesOpenAndClosedParam(
                name,
                index,
                from,
                input?.Prescription.StepsWithEyesOpen ?? FallbackNumber,
                input?.Prescription.StepsWithEyesClosed ?? FallbackNumber
            );
        else if (line.Has("narrated_target_reps"))
            sound.PlayAssetBundleSpeechWithNarratedParam(name, index, from, reps);
        else if (line.Has("narrated_target_reps_and_sets"))
            sound.PlayAssetBundleSpeechWithNarratedTargetSetsAndRepsParam(name, index, from, sets, reps);
        else if (line.Has("narrated_completed_reps"))
            sound.PlayAssetBundleSpeechWithNarratedParam(
                name,
                index,
                from,
                exercise?.GetCompletedReps() ?? FallbackNumber
            );
        else if (line.Has("narrated_completed_sets"))
            sound.PlayAssetBundleSpeechWithNarratedSetsParams(
                name,
                index,
                from,
                setsDone,
                exercise?.GetTargetSets() - setsDone ?? FallbackNumber
            );
        else if (line.Has("narrated_confirm_sets_prompt"))
            sound.PlayAssetBundleSpeechForUpdateSetsPrompt(name, index, from, setsDone, reps);
        else if (line.Has("narrated_rops_goal"))
            sound.PlayAssetBundleSpeechWithNarratedROPSGoalParam(
                name,
                index,
                from,
                dizziness + DizzinessGoalRise ?? FallbackNumber
            );
        else if (line.Has("narrated_rops_score"))
            sound.PlayAssetBundleSpeechWithNarratedROPSScoreParam(name, index, from, dizziness ?? FallbackNumber);
        else
            return false;
        return true;
    }
}
