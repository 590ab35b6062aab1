/*
 * Offers three choices and hands the chosen one to the callback given to BringIn. The labels are
 * set at once, but the handlers are attached only ButtonDelay seconds later, so a press in the
 * first second chooses nothing. Each handler ends in Choose, which disarms the buttons, hides the
 * panel and only then reports, so the callback may bring the panel in again.
 */
namespace Pravu.Games;

/// <summary>
/// The choices after the game: the lesson again, the game again, or the end of the lesson. The hospital lesson
/// offers the same with buttons of its own and does not open this panel.
/// </summary>
public sealed class is_HospitalItemsEndMenu : AdaptiveUIPanel
{
    public enum END_CONDITION
    {
        RESTART_LESSON = 0,
        REPLAY_GAME = 1,
        END = 2,
    }

    private const string Prefix = "hospital_items_end_menu_";
    private const float ButtonDelay = 1;

    /// <summary>
    /// These names must match the buttons made in Build, because Choose looks each one up by name
    /// to disarm it.
    /// </summary>
    private static readonly string[] s_buttons = ["ButtonRestartLesson", "ButtonReplayGame", "ButtonEndLesson"];

    public Action<END_CONDITION>? OnDismiss { get; private set; }

    public void BringIn(Action<END_CONDITION> onDismiss)
    {
        OnDismiss = onDismiss;
        SetText("LabelMain", Texts.Get(Prefix + "label_main"));
        SetButtonText("ButtonRestartLesson", Texts.Get(Prefix + "button_restart_lesson_label"));
        SetButtonText("ButtonReplayGame", Texts.Get(Prefix + "button_replay_game_label"));
        SetButtonText("ButtonEndLesson", Texts.Get(Prefix + "button_end_lesson_label"));
        Display(true);
        After(
            Wait.Seconds(ButtonDelay),
            () =>
            {
                SetButtonDelegate("ButtonRestartLesson", OnRestartLessonClick);
                SetButtonDelegate("ButtonReplayGame", OnReplayGameClick);
                SetButtonDelegate("ButtonEndLesson", OnEndLessonClick);
            }
        );
    }

    public void OnRestartLessonClick()
    {
        if (Showing)
            Choose(END_CONDITION.RESTART_LESSON);
    }

    public void OnReplayGameClick() => Choose(END_CONDITION.REPLAY_GAME);

    public void OnEndLessonClick() => Choose(END_CONDITION.END);

    private void Choose(END_CONDITION choice)
    {
        // Handlers are dropped before the panel is hidden, so a second press while it closes
        // cannot report another choice. The next BringIn attaches them again after its delay.
        foreach (var button in s_buttons)
            GetChild<ButtonPanel>(button)!.ClearPreviousDelegates();
        Display(false);
        OnDismiss?.Invoke(choice);
    }

    [Template(nameof(is_HospitalItemsEndMenu))]
    private static Node Build() =>
        Kit.Dialog<is_HospitalItemsEndMenu>(
            Kit.IconHeading("LabelMain", "FlagCheckered"),
            Kit.Column(
                    "Choices",
                    Kit.QuietButton("ButtonRestartLesson", "Restart"),
                    Kit.QuietButton("ButtonReplayGame", "Play"),
                    Kit.GoButton("ButtonEndLesson", "CheckBold")
                )
                .Spaced(Theme.Gap)
        );
}
