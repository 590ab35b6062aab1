/*
 * Leads from the Start button to the first scene. CheckToggleMessages may pass through the device
 * connection screen and then the posture sensor's message, and each way on ends in
 * StartActivities. That settles the checked activities, lets ChooseFirstSet pick what plays first,
 * hides the popup and sends the pick through PreactivityChecks. The choices for the routine are
 * left in static fields and in Tracker, where the later scenes find them.
 */
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.Play;

// From the Start button to the first scene.
public sealed partial class ActivityStartPopup
{
    public void CheckToggleMessages()
    {
        if (IsDeviceToggled)
            ShowDeviceConnectionScreen();
        else
            StartActivitiesExternal();
    }

    public void ShowDeviceConnectionScreen()
    {
        // The same continuation is given twice, so both of the connector's callbacks lead on to
        // the start; without a connector the step is skipped.
        if (BluetoothController.Instance?.HR_Connector is { } connector)
            connector.SetupUI(
                BluetoothConnectorContext.ActivityStartPopup,
                null,
                StartActivitiesExternal,
                StartActivitiesExternal,
                true
            );
        else
            StartActivitiesExternal();
    }

    public void StartActivitiesExternal()
    {
        if (IsFlexToggled)
            ShowFlexMessage(StartActivities);
        else
            StartActivities();
    }

    /// <summary>Says how much of the routine the posture sensor can follow.</summary>
    public void ShowFlexMessage(Action onComplete)
    {
        // With 5 exercises, 5 that the sensor can follow give "all", 2 give "some" and 0 give
        // "none". The word becomes part of both text keys below, so each needs its own texts.
        var share =
            TotalExercises_WithFLEXSensor == TotalExercises ? "all"
            : TotalExercises_WithFLEXSensor > 0 ? "some"
            : "none";
        Child<RichText>("FlexMessage_Title").Text = Texts.Get(
            $"activity_start_menu_flex_message_title_{share}_compatible"
        );
        Child<RichText>("FlexMessage_Message").Text = Texts.Get($"activity_start_menu_flex_message_{share}_compatible");
        Child("FlexMessage_SensorIcon").Active = TotalExercises_WithFLEXSensor > 0;
        ShowPage(sensorMessage: true, "activity_start_menu_back_button", onComplete);
        // On this page cancel goes back to the settings; SwitchBackToRoutineSettings puts the
        // default cancel back.
        CancelActionButton.SetDelegates(_ => SwitchBackToRoutineSettings());
    }

    public void SwitchBackToRoutineSettings()
    {
        ShowPage(sensorMessage: false, "activity_start_menu_cancel_button", CheckToggleMessages);
        ResetDefaultCancelEvent();
    }

    public void StartActivities()
    {
        // Must come before ChooseFirstSet, which decides by the checked lists that this fills.
        if (UsedSelectAll)
            SelectAllActivities();
        var play = ChooseFirstSet();

        // The menu's buttons come back only when nothing is going to play.
        ActivitiesMenuPage.Instance?.EnableButtons(play is null);
        AssetBundleUtil.UnloadAssetBundle("exercises_previews");
        UsedSelectAll = false;
        Display(false);
        if (play is not null)
            PreactivityChecks(play);
    }

    public void SelectAllActivities()
    {
        Tracker.CheckedLessons = Listed(ActivityTypes.Lessons, ActivityTypes.LessonComponents);
        Tracker.CheckedTests = Listed(ActivityTypes.Tests);
        // At most one routine is taken, however many are listed; none leaves the list empty.
        Tracker.CheckedRoutines = [.. Listed(ActivityTypes.RoutineExercises).Take(1)];
    }

    public void GetRoutineReadyToPlay()
    {
        ExplanationBase.SkipToLines = !IsInstructionsToggled;
        ExplanationBase.AutoPlay = IsAutoplayToggled;

        var routine = Tracker.PlayedRoutine = RoutineToPlay();
        // True when the routine was opened from its own page or is not among the ticked ones. With
        // "A" ticked, "A" to play and no sub-menu name it is false, and the group then comes from
        // the routine itself.
        var fromPage =
            !string.IsNullOrEmpty(RoutineSelectedFromSubMenu)
            || !Tracker.CheckedRoutines.Exists(ticked => ticked.ActivityVisibleName == routine?.ActivityVisibleName);
        var name = string.IsNullOrEmpty(RoutineSelectedFromSubMenu)
            ? routine?.ActivityVisibleName
            : RoutineSelectedFromSubMenu;
        // Both loaders get the same name and group, whichever of the two scenes plays. The
        // sub-menu's name wins over the routine's, and a missing name becomes empty, not null.
        MotionRoutineLite.CustomRoutineToLoad = VestibularRoutineLoader.CustomRoutineToLoad = name ?? "";
        MotionRoutineLite.RoutineGroupID = VestibularRoutineLoader.RoutineGroupID = fromPage
            ? SelectedRoutineGroupID
            : routine?.GroupID;
        Tracker.SelectedRoutineFromMainMenu = fromPage;
        if (!fromPage && routine is not null)
            NoteSkippedExercises(routine);
    }

    public void StartExerciseRoutine()
    {
        // Chosen before the scene starts, since the scene picks its room by the selected park.
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.GYM);
        StartActivityEvent?.Invoke(MainExercisesUntracked.SceneName);
    }

    public void StartVestibularRoutine() => StartActivityEvent?.Invoke(ActivityTaskTracker.VestibularScene);

    private static void NoteSkippedExercises(ActivityInfo routine)
    {
        // Cleared first, so that nothing stays from a routine noted earlier.
        Tracker.ExerciseExplanationNames.Clear();
        Tracker.SkippedExerciseRoutineIndex.Clear();
        // Positions count from 0 over skipped and played exercises alike: for A, B skipped, C, the
        // names are A and C and the skipped position is 1.
        foreach (var (position, (name, isSkipped)) in (ActivitiesMenuPage.Instance?.ExercisesOf(routine) ?? []).Index())
        {
            if (isSkipped)
                Tracker.SkippedExerciseRoutineIndex.Add(position);
            else
                Tracker.ExerciseExplanationNames.Add(name);
        }
    }

    /// <summary>What plays the first scene; null when there is nothing to play.</summary>
    private Action? ChooseFirstSet()
    {
        // Now, even if tests come first: the menu is gone by the time that the routine's turn comes.
        var hasRoutine = Tracker.CheckedRoutines.Count > 0 || CalledFromExercisesSubMenu;
        if (hasRoutine)
            GetRoutineReadyToPlay();

        // Tests go before the routine, and the routine before lessons. A routine that waits behind
        // tests has been made ready above.
        if (Tracker.CheckedTests.Count > 0 || CalledFromTestsSubMenu)
        {
            Tracker.CheckedTests = Listed(ActivityTypes.Tests);
            return Tracker.PlayTests;
        }
        if (hasRoutine)
            return IsRoutineVestibular ? StartVestibularRoutine : StartExerciseRoutine;
        if (Tracker.CheckedLessons.Count == 0 && !CalledFromLessonsSubmenu)
            return null;

        Tracker.CheckedLessons = Listed(ActivityTypes.Lessons, ActivityTypes.LessonComponents);
        return Tracker.PlayLessons;
    }

    /// <summary>
    /// The message and the settings never show together, and the settings stay hidden when there is
    /// no routine. Cancel's text changes here but its action does not, so callers set that
    /// themselves.
    /// </summary>
    private void ShowPage(bool sensorMessage, string cancelKey, Action confirm)
    {
        Child("FlexMessage").Active = sensorMessage;
        Child("RoutineSettings").Active = _hasRoutine && !sensorMessage;
        CancelActionButton.SetText(Texts.Get(cancelKey));
        SetConfirmButtonEvent(confirm);
    }
}
