/*
 * Leads the user through one or two questions and then marks a task as skipped. BringInPopup
 * stores the task's button and asks the first question, whose wording depends on the kind of
 * activity. An answer either skips at once or switches the same grid to a question about pain or a
 * reminder; a pain rating goes through ROPS_Menu first. Those paths all end in SkipActivityEvent,
 * which toggles the skip on the stored button and closes the popup.
 */
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>Asks why a daily task is skipped. Pain leads to a rating, and "later" to a reminder to report it.</summary>
public sealed class ActivitySkipPopup : PopupConfirmationMessage
{
    /// <summary>
    /// Null until BringInPopup runs, and Kind reads it, so no question can be asked before then.
    /// </summary>
    private ActivityTaskButton _taskButton = null!;

    /// <summary>The activities page sends it with the skip; empty when no pain was rated.</summary>
    public string ReportedPainAmount { get; private set; } = "";

    private UIElement QuestionGrid => field ??= Child<UIElement>("QuestionGrid");

    /// <summary>The word for the activity in the keys of the texts.</summary>
    private string Kind =>
        _taskButton.CurrentActivityType switch
        {
            ActivityTypes.RoutineExercises or ActivityTypes.VestibularRoutine => "routine",
            ActivityTypes.Exercises or ActivityTypes.VestibularExercise => "exercise",
            ActivityTypes.Tests => "test",
            ActivityTypes.Lessons or ActivityTypes.LessonComponents => "lesson",
            _ => "",
        };

    public void BringInPopup(ActivityTaskButton taskButton)
    {
        // A switch of questions still waiting from an earlier opening would otherwise replace the
        // first question asked below.
        StopAllRoutines();
        (_taskButton, ReportedPainAmount) = (taskButton, "");
        Child<RichText>("ActivityText").Text = taskButton.ActivityVisibleName.ReplaceLineEndings(" ");
        WhySkipPopupSetup();
        Display(true);
    }

    private void WhySkipPopupSetup()
    {
        // Only the routine has its own wording for "later". An exercise uses the key
        // "will_complete_later_activity", which Offer turns into
        // "activity_window_will_complete_later_activity_button".
        var later = Kind == "routine" ? "routine" : "activity";
        if (Kind is "routine" or "exercise")
            Ask(
                "skip_first_popup_" + Kind,
                ("in_pain", () => Run(SwitchTo(ChangeToPainPopup))),
                third: ("will_complete_later_" + later, () => Run(SwitchTo(ChangeToRemindPopup)))
            );
        else if (Kind != "")
            Ask("skip_first_popup_" + Kind, ("skip_" + Kind, SkipActivityEvent));
        else
            Ask(null);
    }

    private void ChangeToPainPopup() =>
        Ask("rate_current_pain", ("report_pain_" + Kind, BringInROPS), ("just_skip_" + Kind, SkipActivityEvent));

    private void ChangeToRemindPopup() => Ask("make_sure_report_" + Kind, ("skip_" + Kind, SkipActivityEvent));

    /// <summary>
    /// The grid is hidden before the step changes its texts and buttons, so the change is not seen;
    /// Ask then shows it again.
    /// </summary>
    private Routine SwitchTo(Action step)
    {
        yield return QuestionGrid.AnimateDisplay(false);
        step();
    }

    /// <summary>
    /// An answer left null hides its button, so a question with one answer shows Answer1 alone. A
    /// null question leaves the text empty, and with no answers only Cancel remains.
    /// </summary>
    private void Ask(
        string? question,
        (string, Action)? first = null,
        (string, Action)? second = null,
        (string, Action)? third = null
    )
    {
        SetupText(question is null ? "" : Texts.Get("activity_window_" + question));
        Offer("Answer1", first);
        Offer("Answer2", second);
        Offer("Answer3", third);
        QuestionGrid.Display(true);
    }

    /// <summary>
    /// The button is set active or inactive on each question, since the same three buttons serve
    /// them all.
    /// </summary>
    private void Offer(string name, (string Label, Action Then)? answer)
    {
        var button = Child<ButtonPanel>(name);
        button.Object.Active = answer is not null;
        if (answer is not var (label, then))
            return;
        button.SetText(Texts.Get($"activity_window_{label}_button"));
        button.SetPressActions(then);
    }

    /// <summary>
    /// The popup stays open behind the pain menu, because SkipActivityEvent does nothing once
    /// Showing is false. The menu's close action brings the rating back.
    /// </summary>
    private void BringInROPS()
    {
        var menu = Hud.Get<ROPS_Menu>(ROPS_Menu.PainTemplateName);
        menu.SetNonRoutineInfo(Clock.Now, "");
        menu.BringInPainMenu();
        menu.CloseMenuAction = SkipActivityWithPainEvent;
    }

    private void SkipActivityWithPainEvent(string painAmount)
    {
        // Stored before the skip, so that the rating can already be read while ToggleSkip runs.
        ReportedPainAmount = painAmount;
        SkipActivityEvent();
    }

    private void SkipActivityEvent()
    {
        // ToggleSkip must run once for each opening: a second press or a late call from the pain
        // menu, after the popup has closed, is ignored here.
        if (!Showing)
            return;
        _taskButton.ToggleSkip();
        Display(false);
    }

    [Template(nameof(ActivitySkipPopup))]
    private static Node Build() =>
        Kit.Dialog<ActivitySkipPopup>(
            Kit.IconHeading("ActivityText", "SkipNext").Preset<RichText>(title => title.ReadsTags = false),
            Kit.Divider(),
            Kit.Column(
                    "QuestionGrid",
                    Kit.Body("MessageText"),
                    Kit.MainButton("Answer1"),
                    Kit.SoftButton("Answer2"),
                    Kit.SoftButton("Answer3")
                )
                .Element(showing: true),
            // Each answer records why she skipped: by keys the dialog opens on Cancel, which records nothing.
            Kit.QuietButton("CancelButton", "Close").Reads("activity_window_skip_cancel_text").With<FocusOnArrival>()
        );
}
