namespace Pravu.Menus;

/// <summary>The main menu's tip on a test's card, which speaks of a questionnaire where the chosen row is one.</summary>
public sealed class TestDetailsPopoverSequenceInfo : PopoverSequenceInfo
{
    public override IEnumerable<PopoverInfo> ActivePopovers =>
        base.ActivePopovers.Select(popover =>
            ChosenIsQuestionnaire && Texts.TryGet(popover.MessageParam + "_questionnaire", out _)
                ? popover with
                {
                    MessageParam = popover.MessageParam + "_questionnaire",
                }
                : popover
        );

    private static bool ChosenIsQuestionnaire =>
        ActivitiesMenuPage.Instance?.ActivityButtonHolder.CurrentActiveButton.Alive()?.ActivityInfo.IsQuestionnaire
        == true;
}
