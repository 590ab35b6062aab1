using Pravu.Accounts;

namespace Pravu.Menus;

/// <summary>Asks for a routine's name, or shows the one that it has, and stays up until the routine is saved.</summary>
public abstract class SavePopUpBase : PopupConfirmationMessage
{
    public const int ROUTINE_CHAR_LIMIT = 50;

    /// <summary>Gets the name, and whether it was typed just now.</summary>
    public Action<string, bool>? SaveAction { get; protected set; }

    protected RichText YourRoutineHeaderText => field ??= Child<RichText>("YourRoutineHeaderText");
    protected RichText RoutineNameText => field ??= Child<RichText>("RoutineNameText");
    protected InputField RoutineNameInput => field ??= Child<InputField>("RoutineNameInput");
    protected string TypedName => RoutineNameInput.Text.Trim();

    /// <summary>The field with its counter.</summary>
    private SceneObject NameEntry => field ??= Child("RoutineNameLength");

    private RichText WarningText => field ??= Child<RichText>("WarningText");

    /// <summary>What she has typed for a name, which the field shows again each time it opens.</summary>
    private NameDraft _draft = new();

    /// <param name="draft">Holds what she types for as long as this routine is being edited.</param>
    public virtual void BringIn(bool isNewRoutine, string routineName, NameDraft draft)
    {
        _draft = draft;
        RoutineNameText.Text = routineName;
        RoutineNameText.Object.Active = !isNewRoutine;
        ShowSaving(false);
        Display(true);
        ShowInput(isNewRoutine);
    }

    /// <param name="VUQNameInUse">The name is one of the care team's, and not one of the patient's own.</param>
    public void UpdateWarningText(bool VUQNameInUse) =>
        Refuse(VUQNameInUse ? "routine_create_page_warning_unavailable_name" : "routine_create_page_warning_same_name");

    public void Refuse(string reasonKey)
    {
        ConfirmActionButton.EnableButton(false);
        Warn(reasonKey);
    }

    public void Warn(string key) => ShowNote(key, Theme.Danger);

    /// <summary>
    /// Holds Save back from the start, for a reason that is none of her doing: it is said as a note, not in red, since
    /// she has not done anything wrong yet.
    /// </summary>
    public void HoldBack(string reasonKey)
    {
        ConfirmActionButton.EnableButton(false);
        ShowNote(reasonKey, Theme.MutedInk);
    }

    /// <summary>No button works while the server is being waited for.</summary>
    public void ShowSaving(bool saving)
    {
        Child("Saving").Active = saving;
        WarningText.Text = "";
        Child("Card").GetOrAdd<CanvasGroup>().Interactable = !saving;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetConfirmButtonEvent(SaveRoutine);
        RoutineNameInput.ValueChanged += _ => InputTextChanged();
        RoutineNameInput.Submitted += _ => ConfirmActionButton.Button.Click();
    }

    protected virtual void SaveRoutine()
    {
        var isTyped = NameEntry.Active;
        SaveAction?.Invoke(isTyped ? TypedName : RoutineNameText.Text, isTyped);
    }

    protected void ShowInput(bool show)
    {
        NameEntry.Active = show;
        if (!show)
        {
            ConfirmActionButton.EnableButton(true);
            return;
        }
        RoutineNameInput.Text = _draft.Text;
        JudgeTypedName();
        RoutineNameInput.Focus();
    }

    /// <param name="beforeInput">What stands between the old name and the field for a new one.</param>
    protected static Node Describe<T>(Node heading, Node buttons, params IEnumerable<Node> beforeInput)
        where T : SavePopUpBase, new() =>
        Kit.Dialog<T>(
            heading,
            Kit.Column(
                    "Name",
                    [
                        Kit.Body("YourRoutineHeaderText").Reads("routine_create_page_routine_name"),
                        Kit.Heading("RoutineNameText")
                            .Colored(Theme.Primary)
                            .With<RichText>(text => text.ReadsTags = false),
                        .. beforeInput,
                        LengthCounter.Under(
                            Kit.TextField("RoutineNameInput", "PencilOutline")
                                .Reads("routine_create_page_input_placeholder"),
                            "RoutineName",
                            ROUTINE_CHAR_LIMIT
                        ),
                        // Two lines of room of its own: a refusal that comes or goes moves neither her name nor Save.
                        Kit.MessageLine("WarningText", lines: 2),
                        VUQ_LoadingSection.Build("Saving"),
                    ]
                )
                .Spaced(16),
            buttons
        );

    private void InputTextChanged()
    {
        if (NameEntry.Active)
            _draft.Text = RoutineNameInput.Text;
        JudgeTypedName();
    }

    /// <summary>Save waits for a name, and a name of only spaces is refused, so that Save is never grey with no reason.</summary>
    private void JudgeTypedName()
    {
        ConfirmActionButton.EnableButton(TypedName != "");
        if (RoutineNameInput.Text == "")
            ShowNote("routine_create_page_warning_no_name", Theme.MutedInk);
        else if (TypedName == "")
            Warn("routine_create_page_warning_blank_name");
        else
            WarningText.Text = "";
    }

    private void ShowNote(string key, Color ink) => (WarningText.Text, WarningText.Color) = (Texts.Get(key), ink);
}
