using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Lessons;

public sealed partial class ExplanationLesson_HospitalItems
{
    public void BringInLessonButtons()
    {
        RestartLessonButton.Dismiss();
        ReplayGameButton.Dismiss();
        SkipButton.ClearPreviousDelegates();
        SkipButton.BringIn(OnSkipLessonClick);
        NextButton.SetText(Texts.Get(NextLabelKey));
        NextButton.ClearPreviousDelegates();
        NextButton.BringIn(ContinueExplanation, () => ChecklistButton.EnableButton(false));
        ChecklistButton.Object.AnchoredPosition = normalChecklistLocation;
        ChecklistButton.BringIn(OnChecklistButtonClick);
    }

    /// <summary>Skip here passes over the game; Next starts it.</summary>
    public void BringInStartItemSearchGamePanel()
    {
        ToggleCurrentLine(false);
        ShowStartCard(true);
        SkipButton.ClearPreviousDelegates();
        SkipButton.BringIn(ContinueExplanation);
        ChecklistButton.BringIn(OnChecklistButtonClick);
        NextButton.ClearPreviousDelegates();
        NextButton.SetText(Texts.Get("start_item_search_panel_button_start_game_label"));
        NextButton.BringIn(RunItemSearchGameAndContinue);
    }

    /// <summary>
    /// Comes both from the script and when the game hands back. The game's record is reported once for each hand-back
    /// with attempts that were not reported yet, and only once the attempt on screen is over.
    /// </summary>
    public void BringInEndMenu()
    {
        var game = Game;
        var attempts = game.Data.AttemptData.Count;
        if (game.StartedGameOnce && game.CurrentAttempt is null && attempts > _reportedAttempts)
        {
            _reportedAttempts = attempts;
            KyvData.Instance.ReportGameData(GameName, game.Data, game.Data.StartDatetime ?? Clock.Now, this);
        }
        ShowStartCard(false);
        SkipButton.Dismiss();
        ChecklistButton.Object.AnchoredPosition = endLessonCheckListLocation;
        ChecklistButton.BringIn(OnChecklistButtonClick);
        NextButton.ClearPreviousDelegates();
        NextButton.SetText(Texts.Get("hospital_items_end_menu_button_end_lesson_label"));
        NextButton.BringIn(EndLesson);
        RestartLessonButton.SetText(Texts.Get("hospital_items_end_menu_button_restart_lesson_label"));
        ReplayGameButton.SetText(Texts.Get("hospital_items_end_menu_button_replay_game_label"));
        RestartLessonButton.BringIn(RestartLessonClicked);
        ReplayGameButton.BringIn(ReRunItemSearchGame);
    }

    /// <summary>
    /// The last words wait for her Done, with the checklist beside it, rather than ending the lesson by themselves
    /// under a card with nothing to press.
    /// </summary>
    public void BringInDoneButton()
    {
        ChecklistButton.Object.AnchoredPosition = normalChecklistLocation;
        ChecklistButton.BringIn(OnChecklistButtonClick);
        NextButton.ClearPreviousDelegates();
        NextButton.SetText(Texts.Get("hospital_items_last_line_done_label"));
        NextButton.BringIn(ContinueExplanation);
    }

    public void RunItemSearchGameAndContinue()
    {
        ShowStartCard(false);
        ToggleCurrentLine(false);
        Game.Begin(BringInEndMenu);
    }

    /// <summary>
    /// The record keeps the attempts of the games before. The game goes on with the lesson when it hands back, and
    /// that brings her to this menu again rather than past it to the lesson's last words.
    /// </summary>
    public void ReRunItemSearchGame()
    {
        NextLineIndex = CurrentLineIndex;
        ToggleCurrentLine(false);
        if (ExpText.Get<Animator>() is { HasController: true } animator)
            animator.SetBool(Animator.Show, true);
        Game.Begin(BringInEndMenu);
    }

    public void RestartLessonClicked()
    {
        Run(ContinueToLineWithTag(LessonStartTag));
        ContinueExplanation();
    }

    public void EndLesson()
    {
        foreach (var button in new[] { RestartLessonButton, ReplayGameButton, ChecklistButton, NextButton })
            button.Dismiss();
        NextButton.SetText(Texts.Get(NextLabelKey));
        NextButton.ClearPreviousDelegates();
        NextButton.RemoveAllPressActions();
        ContinueExplanation();
    }

    public void OnSkipLessonClick()
    {
        SkipButton.Dismiss();
        Run(ContinueToLineWithTag(LessonCompleteTag));
    }

    public void OnChecklistButtonClick()
    {
        ChecklistPanel.BringIn(() => ToggleCurrentLine(true));
        ToggleCurrentLine(false);
    }

    public void ToggleCurrentLine(bool visible)
    {
        Hud.Existing<ImagePanel>()?.Display(visible);
        ExpText.FadeExplanationTo(visible ? 1 : 0, TextFadeTime, FadeWithSet);
        foreach (var button in new[] { NextButton, SkipButton, ChecklistButton })
            button.Display(visible);
        if (_onStartPanel)
            StartCard.Display(visible);
    }

    /// <summary>Without a line of that tag the jump is abandoned and the script stays where it is.</summary>
    public Routine ContinueToLineWithTag(string tagName)
    {
        if (ExplanationLines.Find(line => line.Tags.ContainsKey(tagName)) is not { } line)
            yield break;
        if (line.Index == CurrentLineIndex)
            yield break;
        NextLineIndex = line.Index;
        yield return Wait.EndOfFrame;
        ContinueExplanation();
    }
}
