/*
 * Saves a routine under its present name, as a copy under a typed name, or renamed. For a named
 * routine BringIn opens with the two choice buttons, for a new one with the name field. Either
 * choice goes through AskForName, which swaps the buttons for the field and sets _renamingRoutine.
 * SaveRoutine reads that flag on confirm to pick the callback, so InitCallbacks has to come before
 * a confirm.
 */
namespace Pravu.Menus;

/// <summary>Names a new routine. One that has a name is saved under it, copied or renamed.</summary>
public sealed class RoutineSaveAsPopUp : SavePopUpBase
{
    private Action<string, string>? _renameSaveAction;
    /// <summary>
    /// BringIn clears it, so a rename that was begun and then abandoned does not turn the next save
    /// into a rename.
    /// </summary>
    private bool _renamingRoutine;

    private RichText NewRoutineNameText => field ??= Child<RichText>("NewRoutineNameText");
    private SceneObject Choices => field ??= Child("Choices");

    /// <param name="renameSaveAction">Gets the old name and the new.</param>
    public void InitCallbacks(Action<string, bool> saveAction, Action<string, string> renameSaveAction) =>
        (SaveAction, _renameSaveAction) = (saveAction, renameSaveAction);

    public override void BringIn(bool isNewRoutine, string routineName, NameDraft draft)
    {
        YourRoutineHeaderText.Text = Texts.Get(
            isNewRoutine ? "routine_create_name_your_routine" : "routine_create_your_routine_name"
        );
        (NewRoutineNameText.Object.Active, Choices.Active, _renamingRoutine) = (false, !isNewRoutine, false);
        base.BringIn(isNewRoutine, routineName, draft);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Child<ButtonPanel>("DuplicateButton").SetPressActions(() => AskForName(renaming: false));
        Child<ButtonPanel>("RenameButton").SetPressActions(() => AskForName(renaming: true));
    }

    protected override void SaveRoutine()
    {
        // For a routine "Legs", a rename to "Knees" sends ("Legs", "Knees"), a copy sends
        // ("Knees", true) and a plain save sends ("Legs", false).
        if (_renamingRoutine)
            _renameSaveAction?.Invoke(RoutineNameText.Text, TypedName);
        else
            base.SaveRoutine();
    }

    private void AskForName(bool renaming)
    {
        (NewRoutineNameText.Object.Active, Choices.Active, _renamingRoutine) = (true, false, renaming);
        YourRoutineHeaderText.Text = Texts.Get("routine_create_your_old_routine_name");
        NewRoutineNameText.Text = Texts.Get(
            renaming ? "routine_create_rename_routine_name" : "routine_create_your_duplicate_routine_name"
        );
        // Confirm was enabled while the choices were showing. Opening the field judges the draft,
        // so Confirm goes grey until there is a name.
        ShowInput(true);
    }

    [Template(nameof(RoutineSaveAsPopUp))]
    private static Node Build() =>
        Describe<RoutineSaveAsPopUp>(
            Kit.IconHeading("MessageText", "ContentSaveOutline").Reads("routine_create_page_save_as_title"),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton", "ArrowLeft").Reads("back_button_text"),
                Kit.MainButton("ConfirmButton", "Check").Reads("routine_create_page_save_finish_button")
            ),
            Kit.Row(
                "Choices",
                Kit.SoftButton("DuplicateButton", "ContentCopy").Reads("routine_create_page_duplicate_button").Grows(),
                Kit.SoftButton("RenameButton", "PencilOutline").Reads("routine_create_page_rename_button").Grows()
            ),
            Kit.Body("NewRoutineNameText")
        );
}
