namespace Pravu.Menus;

// The editor stays open until the server has the routine, so that a failure loses no work.
public sealed partial class RoutineCreatePage
{
    private SavePopUpBase _popup = null!;

    /// <summary>The name she has typed in either dialog, kept until she changes it or the routine is saved.</summary>
    private NameDraft _nameDraft = new();

    /// <summary>Runs after the editor has closed on a routine that the server now holds.</summary>
    public Action? SavedAction { get; set; }

    private static RoutineManager Routines => RoutineManager.Instance;

    private void BackButtonPressed()
    {
        if (!SavableChangesMade)
        {
            Dismiss();
            return;
        }
        var popup = Hud.Get<UnsavedRoutinePopUp>();
        popup.InitCallbacks(CheckIfCanSaveRoutine, Close);
        BringIn(popup);
    }

    private void SaveRoutinePopup()
    {
        var popup = Hud.Get<RoutineSaveAsPopUp>();
        popup.InitCallbacks(CheckIfCanSaveRoutine, RenameRoutine);
        BringIn(popup);
    }

    private void BringIn(SavePopUpBase popup)
    {
        _popup = popup;
        popup.BringIn(IsNewRoutine, RoutineHeaderText.Text, _nameDraft);
        if (RoutineButtonHolder.OrderedExerciseList.Count == 0)
            popup.HoldBack("routine_create_page_warning_no_exercises");
    }

    private void CheckIfCanSaveRoutine(string routineName, bool brandNew) => Run(Save(routineName, brandNew));

    private void RenameRoutine(string oldRoutineName, string newRoutineName) =>
        Run(Save(newRoutineName, brandNew: true, replacing: oldRoutineName));

    private Routine Save(string name, bool brandNew, string? replacing = null)
    {
        _popup.ShowSaving(true);

        // Without the list, a new name could overwrite a routine that the patient already has.
        if (Routines.LoadFailed)
            yield return Routines.RefreshCustomRoutines();
        var isTaken = brandNew && Routines.DoesRoutineExists(name);
        var saved = false;
        if (!Routines.LoadFailed && !isTaken)
            yield return Routines.SaveRoutine(
                name,
                RoutineButtonHolder.OrderedExerciseList,
                success => saved = success
            );

        var oldOneRemains = false;
        if (saved && replacing is not null)
            yield return Routines.DeleteRoutine(replacing, success => oldOneRemains = !success);

        _popup.ShowSaving(false);
        if (saved)
            Finish(oldOneRemains);
        else if (isTaken)
            _popup.UpdateWarningText(IsCareTeams(name));
        else
            _popup.Warn("routine_create_page_warning_not_saved");
    }

    private static bool IsCareTeams(string name) =>
        DailyTaskReceiver.Instance.AllActivityDataJsonList.Exists(task =>
            RoutineManager.SameName(task.GroupTitle, name) && !task.IsUserAdded
        );

    private void Finish(bool oldOneRemains)
    {
        _nameDraft = new();
        Close();
        SavedAction?.Invoke();
        if (oldOneRemains)
            TaskChangeFailedPopup.Show(Texts.Get("routine_create_page_warning_old_name_remains"));
    }

    private void Close()
    {
        _popup.Dismiss();
        Dismiss();
    }
}
