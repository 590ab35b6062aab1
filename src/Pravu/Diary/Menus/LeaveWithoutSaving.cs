namespace Pravu.Diary;

/// <summary>The question before a diary form is left with what she entered in it, as the health profile asks.</summary>
public static class LeaveWithoutSaving
{
    private const string Question = "HealthDiaryLeaveQuestion";

    /// <summary>What she has ticked and entered in these rows, to tell whether leaving would lose any of it.</summary>
    public static string AnswersIn(IEnumerable<FlexibleParamInfoBase> rows) =>
        string.Join(" ", rows.Select(row => $"{row.ParamActive}:{row.ValueAsString}"));

    /// <summary>Leaves at once when nothing would be lost, and otherwise asks first.</summary>
    public static void Ask(bool losesAnswers, Action leave)
    {
        if (!losesAnswers)
        {
            leave();
            return;
        }
        var question = Hud.Get<PopupConfirmationMessage>(Question);
        question.SetupText(
            Texts.Get("hp_leave_without_saving_prompt"),
            Texts.Get("hp_leave_without_saving_no"),
            Texts.Get("hp_leave_without_saving_yes")
        );
        question.SetConfirmButtonEvent(() =>
        {
            question.Display(false);
            leave();
        });
        question.Display(true);
    }

    [Template(Question)]
    private static Node Build() =>
        Kit.Confirmation<PopupConfirmationMessage>(
            Kit.IconHeading("TitleText", "ContentSaveAlertOutline").Reads("hp_leave_without_saving_title")
        );
}
