using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Play;

public sealed partial class meph_Exercises
{
    private const string SensorIconName = nameof(Flex_SensorIcon);

    private bool _hasEnded;

    /// <summary>Summed over the completed exercises, as are the next two.</summary>
    public int OnTarget { get; private set; }

    public int BelowTarget { get; private set; }
    public int AboveTarget { get; private set; }

    /// <summary>Ends the routine at once. Whatever is still checked plays next.</summary>
    public void QuitToMainMenu() => Run(End());

    public override Routine End()
    {
        if (_hasEnded)
            yield break;

        _hasEnded = true;
        ShowTheWait();
        ExplanationBase.CurrentExplanation?.PCU_InProgress = false;
        Report();
        ActivityTaskTracker.Instance.SetPreviousActivity(RoutineData.RoutineName);
        ActivityTaskTracker.Instance.CheckedRoutines.Clear();
        ClearRoutineUI();
        FreeContent();
        RestartLostSensor();
        yield return Run(base.End());
    }

    // From the routine's end the menu's waiting look stands at once: the report, the tidying and the scene's fade
    // left the trainer alone under her title for seconds, with no word that the routine was over.
    private static void ShowTheWait() => DefaultLoadingScreen.Instance.Show(true);

    /// <summary>She went back from the loading screen: nothing was played, so nothing is recorded.</summary>
    private Routine EndUnstarted()
    {
        _hasEnded = true;
        ActivityTaskTracker.Instance.CheckedRoutines.Clear();
        ActivityTaskTracker.Instance.LeftUnstarted = ActivityTaskTracker.Instance.PlayedRoutine;
        yield return Run(base.End());
    }

    private Routine EndUnplayed()
    {
        Log.Warning("The routine has no exercise to play.");
        _hasEnded = true;
        ActivityTaskTracker.Instance.CheckedRoutines.Clear();

        var dialog = Hud.Get<DialogBox>("WarningDialogBox");
        dialog.SetAcknowledgeButton(Texts.Get("routine_nothing_to_play_button"), null);
        dialog.BringIn(DialogBox.DialogMode.CENTER_ONLY, Texts.Get("routine_nothing_to_play"), isError: true);
        LoadingScreen.Dismiss();
        yield return Wait.While(() => dialog.IsActive);
        yield return Run(base.End());
    }

    private void CountAgainstTarget(KyvRoutineExerciseData exercise)
    {
        OnTarget += exercise.OnTarget;
        BelowTarget += exercise.BelowTarget;
        AboveTarget += exercise.AboveTarget;
    }

    private void Report()
    {
        RoutineData.RegisterEndDatetime();
        RoutineData.SetTargetCompletionData(OnTarget, BelowTarget, AboveTarget);
        RoutineData.Send(
            RoutineData.StartDatetime,
            MotionRoutineLite.RoutineDate ?? RoutineData.StartDatetime,
            MotionRoutineLite.CustomRoutineToLoad,
            ExplanationBase.CurrentExplanation,
            ActivityTaskTracker.Instance.PlayedRoutine?.JsonData
        );
    }

    private static void ClearRoutineUI()
    {
        Hud.Existing<UIElement>(SensorIconName)?.Dismiss();
        Hud.Existing<BreathingReminder>()?.CancelAndClose();
        Hud.Existing<InstructionsQuickAdvanceButton>()?.Dismiss();
        Hud.Existing<WhiteExerciseBackground>()?.SetImageVisible(false);
        ExerciseReadOuts.Hide();
        FadeScreen.Show();
    }

    // The motion hub finds a lost sensor again only after a fresh start.
    private static void RestartLostSensor()
    {
        var sensor = Flex_SensorManager.Instance;
        sensor.ForgetRoutine();
        if (Hud.Existing<Flex_DisconnectionPopup>() is { CouldNotReconnectAfterDisconnect: true })
            sensor.ShutDownFlex(reconnectAfter: true);
    }

    private static void FreeContent()
    {
        foreach (var exercise in Exercises)
            AssetBundleUtil.UnloadAssetBundle("animations_" + Utilities.GetCoreActivityName(exercise.ExerciseName));
        AssetBundleUtil.UnloadAssetBundle(AssetBundleUtil.Effects);
        AssetBundleUtil.UnloadAssetBundle(AssetBundleUtil.Narration);
    }
}
