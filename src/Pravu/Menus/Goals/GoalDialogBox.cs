namespace Pravu.Menus;

/// <summary>Where a goal is written or reworded.</summary>
public sealed class GoalDialogBox : AdaptiveUIPanel
{
    private const int LongestGoal = 100;

    private Action<string>? _onConfirm;

    private InputField Input => field ??= Child<InputField>();
    private ButtonPanel ConfirmButton => field ??= Child<ButtonPanel>(nameof(ConfirmButton));

    public static Node Build() =>
        Kit.Dialog<GoalDialogBox>(
                Kit.IconHeading("TitleBarText", "FlagOutline"),
                Kit.Body("Instructions"),
                LengthCounter.Under(Kit.TextField("GoalField"), "Goal", LongestGoal),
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
        TextChanged(Input.Text = edited?.Text ?? "");
        ConfirmButton.EnableButton(false);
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

    private void TextChanged(string text)
    {
        ConfirmButton.EnableButton(!string.IsNullOrWhiteSpace(text));
    }

    private void Confirm()
    {
        if (!Showing || !ConfirmButton.IsInteractable)
            return;

        Dismiss();
        _onConfirm?.Invoke(Input.Text.Trim());
    }
}
