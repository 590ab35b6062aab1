using Pravu.Games;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// The hospital-items lesson: a few lines on what to take to a hospital stay, then the search game in the house,
/// then an end menu to end the lesson, go through it again, or play again. Its Checklist button opens the list of
/// things to bring at any line.
/// </summary>
public sealed partial class ExplanationLesson_HospitalItems : ExplanationLesson
{
    public const string GameName = ItemSearch.ActivityName;

    /// <summary>The lesson part that hosts it, by its name in the lesson tables.</summary>
    public const string PartName = "lesson_hospital_items";
    public const string LessonStartTag = "LessonStart";
    public const string LessonCompleteTag = "LessonComplete";

    /// <summary>Next reads as it does on every other screen, in her language.</summary>
    public const string NextLabelKey = "global_button_text_next";

    // The lesson record names its course, lesson and part from the lesson tables, as every other lesson's does.
    private KyvLessonData? _lessonData;

    // How many attempts the last report of the game held: a hand-back is reported once, however often the menu comes.
    private int _reportedAttempts;

    // The start card comes back with the line when the checklist closes, but only while the game waits to start.
    private bool _onStartPanel;

    /// <summary>Level with Next in the foot of the lesson's card.</summary>
    public Vector2 normalChecklistLocation { get; } = new(0, -435);
    public Vector2 endLessonCheckListLocation { get; } = new(0, -220);

    public override string ExplanationName => "exp_lesson_hospital_items";

    public override KyvLessonData LessonData => _lessonData ??= new KyvLessonComponentData(PartName);

    private static ButtonPanel NextButton => Hud.Get<ButtonPanel>("RoutineNextButton");
    private static ButtonPanel SkipButton => Hud.Get<ButtonPanel>("ExplanationSkipButton");
    private static ButtonPanel ChecklistButton => Hud.Get<ButtonPanel>(ChecklistButtonName);
    private static ButtonPanel RestartLessonButton => Hud.Get<ButtonPanel>(RestartLessonButtonName);
    private static ButtonPanel ReplayGameButton => Hud.Get<ButtonPanel>(ReplayGameButtonName);
    private static is_ChecklistPanel ChecklistPanel => Hud.Get<is_ChecklistPanel>(is_ChecklistPanel.PanelName);
    private static UIElement StartCard => Hud.Get<UIElement>(StartCardName);
    private static ItemSearch Game => ItemSearch.Instance ?? Hud.Get<ItemSearch>(nameof(ItemSearch));

    public override IEnumerable<Component?> PanelsOfItsOwn =>
        [
            Hud.Existing<ButtonPanel>(ChecklistButtonName),
            Hud.Existing<ButtonPanel>(RestartLessonButtonName),
            Hud.Existing<ButtonPanel>(ReplayGameButtonName),
            Hud.Existing<UIElement>(StartCardName),
        ];

    public void EnableButtons() => EnableButtons(true);

    public void DisableButtons() => EnableButtons(false);

    public void EnableButtons(bool enable)
    {
        foreach (var button in new[] { ChecklistButton, SkipButton, NextButton })
            button.EnableButton(enable);
    }

    public void HideAllButtons()
    {
        foreach (var button in new[] { ChecklistButton, ReplayGameButton, RestartLessonButton, SkipButton, NextButton })
            button.Dismiss();
        NextButton.EnableButton(true);
        ShowStartCard(false);
    }

    public void ShowStartCard(bool show)
    {
        _onStartPanel = show;
        if (!show && Hud.Existing<UIElement>(StartCardName) is null)
            return;
        // Behind the buttons that stand in its foot, as the lesson's own card is.
        StartCard.Object.SendToBack();
        StartCard.Display(show);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(BringInLessonButtons, BringInStartItemSearchGamePanel, BringInEndMenu, BringInDoneButton);
        EveryLineBeginEvents.Add(EnableButtons);
        EveryLineEndEvents.Add(DisableButtons);
        ExplanationInternalEndEvent = HideAllButtons;
        base.OnStart();
    }
}
