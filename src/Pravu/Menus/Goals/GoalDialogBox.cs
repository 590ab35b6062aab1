namespace Pravu.Menus;

/// <summary>Where a goal is written or reworded.</summary>
public sealed class GoalDialogBox : AdaptiveUIPanel
{
    private const int LongestGoal = 100;

    private Action<string>? _onConfirm;
    private string _verb = "add";

    private InputField Input => field ??= Child<InputField>();
    private ButtonPanel ConfirmButton => field ??= Child<ButtonPanel>(nameof(ConfirmButton));
    private RichText WaitsReason => field ??= Child<RichText>(nameof(WaitsReason));

    public static Node Build() =>
        Kit.Dialog<GoalDialogBox>(
                Kit.IconHeading("TitleBarText", "FlagOutline"),
                Kit.Body("Instructions"),
                LengthCounter.Under(Kit.TextField("GoalField"), "Goal", LongestGoal),
                // Its line stands empty until she presses too soon, so that the buttons never move.
                Kit.MessageLine(nameof(WaitsReason)).Colored(Theme.Danger).Aligned(TextAlignment.Right),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton").Reads("goals_menu_dialog_cancel_button_text"),
                    Kit.MainButton(nameof(ConfirmButton), "Check")
                )
            )
            .CardWidth(1200);

    /// <param name="edited">Null to write a new goal.</param>
    public void BringIn(Goal? edited, Action<string> onConfirm)
    {
        var verb = edited is null ? "add" : "edit";
        SetText("TitleBarText", Texts.Get($"goals_menu_dialog_header_{verb}"));
        SetText("Instructions", Texts.Get($"goals_menu_dialog_instruction_{verb}"));
        SetText("Placeholder", edited is null ? Texts.Get("goals_menu_dialog_placeholder_add") : "");
        ConfirmButton.SetText(Texts.Get($"goals_menu_dialog_confirm_button_text_{verb}"));
        Input.Text = edited?.Text ?? "";
        (WaitsReason.Text, _verb) = ("", verb);
        ConfirmButton.EnableButton(true);
        _onConfirm = onConfirm;
        Display(true);
        After(Wait.Seconds(0.1f), Input.Focus);
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("CancelButton", Dismiss);
        ConfirmButton.SetPressActions(Confirm);
        Input.ValueChanged += TextChanged;
        Input.Submitted += _ => Confirm();
    }

    // Her words clear the reason that a press too soon gave; nothing red shows before she has tried.
    private void TextChanged(string text)
    {
        if (!string.IsNullOrWhiteSpace(text))
            WaitsReason.Text = "";
    }

    // Confirm takes her press on a goal not yet written, keeps the dialog, and says what comes first.
    private void Confirm()
    {
        if (!Showing || !ConfirmButton.IsInteractable)
            return;
        if (string.IsNullOrWhiteSpace(Input.Text))
        {
            WaitsReason.Text = Texts.Get("goals_menu_dialog_waits_" + _verb);
            BackToTheGoal();
            return;
        }

        Dismiss();
        _onConfirm?.Invoke(Input.Text.Trim());
    }

    // Her press took the caret from the field, and her next words would go nowhere: they go into the goal that is
    // missing, as the dialog opened. The ring follows where she came by keys, as from her name to a missing password.
    private void BackToTheGoal()
    {
        if (KeyFocus.Shows)
            KeyFocus.FocusOn(Input.Object);
        else
        {
            Input.Focus();
            Input.SelectAll();
        }
    }
}
