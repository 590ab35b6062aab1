/*
 * Shows a checklist as rows built from its XML and passes the answers on to the lesson's record.
 * Init makes the rows and buttons, then UpdateContentSize waits a frame, sizes the rows and
 * displays the popup. The finish button leads through CheckIfChecklistIsCompleted to OnDonePress,
 * by which Checklist dismisses the popup; Dismiss records the answers while the rows still exist
 * and clears them half a second later. CurrentRadioButtons tells the two kinds of list apart: it
 * is null for tick boxes and a list of rows for choices.
 */
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// One checklist of a lesson, in a list that scrolls. A tick is saved at once; the record takes the answers when the
/// popup goes. The patient can have a PDF of it made, to save or share.
/// </summary>
public sealed partial class ChecklistPopup : AdaptiveUIPanel
{
    /// <summary>
    /// UpdateContentSize starts one of these two triggers, by the kind of list, and Dismiss removes
    /// both without asking which one ran.
    /// </summary>
    public const string IntroMultipleChoice = "lesson_checklist_intro_multiple_choice";
    public const string IntroCheckBoxes = "lesson_checklist_intro_check_boxes";
    private const string FirstRowHelpTarget = "lesson_checklist_first_row";

    /// <summary>The share popup's words for a checklist, which holds her ticks rather than a report of her health.</summary>
    public const string ShareWords = "lesson_checklist_share_";

    public ChecklistPopup() => FileShare = new(ShareFileInfo);

    public LessonChecklistShareFileInfo ShareFileInfo { get; } = new();
    public FileSharer FileShare { get; }
    public bool IsRadiobuttonChecklist { get; private set; }
    public string CurrentChecklistName { get; private set; } = "";
    public string CurrentChecklistTitle { get; private set; } = "";
    public string CurrentChecklistHeader { get; private set; } = "";
    public List<XElement> CurrentItems { get; private set; } = [];
    public KyvLessonChecklistData? ChecklistData { get; private set; }
    public Action? OnDonePress { get; private set; }
    public List<LessonChecklistItem_withRadioButtons>? CurrentRadioButtons { get; private set; }

    public ScrollView ContentScroll => GetChild<ScrollView>("ContentScroll")!;
    public ShareButton ShareButton => GetChild<ShareButton>("ShareButton")!;

    /// <summary>Every choice has been made. Boxes need not be ticked.</summary>
    public bool AllItemsChecked
    {
        get
        {
            // A list of tick boxes has no radio rows to test, so it counts as complete with
            // nothing ticked.
            if (CurrentRadioButtons is not { } rows)
                return true;

            Log.Info("IsRadiobuttonChecklist");
            Log.Info("CurrentRadioButtons.Count() = " + rows.Count);
            Log.Info("CurrentRadioButtons.Where(rb=>rb.AChoiceWasSelected).Count() = " + rows.Count(Answered));
            return rows.All(Answered);
        }
    }

    /// <summary>
    /// Looked up at each use, so it follows sign-in and sign-out; with nobody signed in, reads and
    /// writes go to a spare history that ChecklistHistory does not hold.
    /// </summary>
    private static LessonHistoryData History => ChecklistHistory.LessonHistory ?? s_noHistory;
    private static readonly LessonHistoryData s_noHistory = new();
    private SceneObject Rows => ContentScroll.Content;

    public void Init(
        KyvLessonChecklistData data,
        string internalName,
        string headerText,
        IEnumerable<XElement> items,
        Action onDonePress
    )
    {
        (CurrentChecklistName, CurrentItems, ChecklistData, OnDonePress) = (
            internalName,
            [.. items],
            data,
            onDonePress
        );
        IsRadiobuttonChecklist = data.IsRadiobuttonChecklist;
        CurrentChecklistHeader = TextUtil.ParseEscapeCharacters(headerText);
        Templates.Instantiate("LessonChecklistHeader", Rows)?.Child<RichText>("Text").Text = CurrentChecklistHeader;
        // Must be set before the loop, which picks the row type by it and, for choices, adds the
        // rows to it.
        CurrentRadioButtons = IsRadiobuttonChecklist ? [] : null;
        // The items hold the checklist's other elements too, such as its header, so only the
        // statements are taken for rows. With no statements the loop does not run, and the first
        // and last are not looked up.
        var statements = CurrentItems.Where(item => item.Name == "Checklist_Item").ToList();
        foreach (var item in statements)
        {
            var row = CurrentRadioButtons != null ? AddRadioRow(item) : AddCheckBoxRow(item, item == statements[^1]);
            // The list's first tip points at its first line, rather than stand over the middle of the list it means.
            if (item == statements[0])
                row.Object.Add<PopoverTarget>().TargetName = FirstRowHelpTarget;
        }
        SetUpButtons();
        Run(UpdateContentSize());
    }

    public override void Dismiss()
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(IntroMultipleChoice);
        PopoverTriggerManager.Instance.RemoveActiveTrigger(IntroCheckBoxes);
        // Has to come before the rows are destroyed, since the answers are read from the rows
        // themselves.
        RecordAnswers();
        Run(WaitToReplaceText());
        base.Dismiss();
    }

    /// <summary>
    /// Only a list of choices with a row unanswered brings up the warning, which is handed the same
    /// finishing step to run.
    /// </summary>
    public void CheckIfChecklistIsCompleted()
    {
        if (AllItemsChecked)
            FinishChecklistAction();
        else
            LessonRoutine.Instance?.BringInChecklistWarningPopup(FinishChecklistAction);
    }

    public void FinishChecklistAction()
    {
        // Checklist passes its Finish here, which calls Dismiss, so the answers are recorded
        // before the next line hides the popup.
        OnDonePress?.Invoke();
        Display(false);
        Log.Info(nameof(FinishChecklistAction));
    }

    private static bool Answered(LessonChecklistItem_withRadioButtons row) => row.AChoiceWasSelected;

    private Component AddRadioRow(XElement item)
    {
        var row = SpawnAndParent<LessonChecklistItem_withRadioButtons>(Rows)!;
        row.Init(ChecklistData, item, History);
        CurrentRadioButtons!.Add(row);
        return row;
    }

    private Component AddCheckBoxRow(XElement item, bool isLast)
    {
        var row = SpawnAndParent<LessonChecklistItem>(Rows)!;
        row.Init(item, CurrentChecklistName, History);
        // The last row has no line beneath it, unless it has a body: then the body's Init decides
        // for any row, and keeps the line only where "dividing_line_option" contains "above".
        row.Underline.Active = !isLast;
        if (item.Element("Item_Body") is { } body)
            row.Underline.Active = SpawnAndParent<LessonChecklistItem_BodyText>(Rows)!.Init(body);
        return row;
    }

    private void SetUpButtons()
    {
        ShareButton.SetText(Texts.Get("lesson_checklist_button_text_share"));
        ShareButton.Words = ShareWords;
        ShareFileInfo.ChecklistName = CurrentChecklistName;
        // The checklist's name is part of the text key: "checklist_3_coach_responsibilities" looks
        // up "file_share_lesson_checklist_3_coach_responsibilities_file_name".
        CurrentChecklistTitle = Texts.Get("file_share_lesson_" + CurrentChecklistName + "_file_name");
        FileShare.ShareInfo = ShareFileInfo;
        ShareButton.SetPDFActions(OnSavePDF_DesktopOS, OnSavePDF_MobileOS);
        SetButtonDelegateAndText(
            "FinishButton",
            Texts.Get("lesson_checklist_finish_button_text"),
            CheckIfChecklistIsCompleted
        );
    }

    private Routine UpdateContentSize()
    {
        // The new rows get a frame and a layout pass before they are measured, because FitToText
        // works from the line count of the text: two lines give 45 * 2 + 55 = 145.
        yield return Wait.Frame;
        Layout.Flush();
        // The header and body rows have no LessonChecklistItem, so Find gives null for them and
        // OfType drops it.
        foreach (
            var row in Rows.Children.Select(child => child.Find<LessonChecklistItem>()).OfType<LessonChecklistItem>()
        )
            row.FitToText();
        CurrentRadioButtons?.ForEach(row => row.SetRadioButtons(CurrentChecklistName));
        ContentScroll.VerticalPosition = 1;
        // The list's own scroll view takes the wheel, so no watch of our own runs, and the wheel goes on working
        // after guided help has shown over the list.
        Display(true);
        Run(LessonRoutine.GiveWayToRest(this, Child("Card")));
        var trigger = IsRadiobuttonChecklist ? IntroMultipleChoice : IntroCheckBoxes;
        PopoverTriggerManager.Instance.AddActiveTrigger(trigger);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    /// <summary>
    /// Choices and tick boxes take separate paths: choices go straight from their rows to the
    /// record, while ticks are first stored in the history and read back from it. Without a record,
    /// as before Init, nothing is written.
    /// </summary>
    private void RecordAnswers()
    {
        if (ChecklistData is not { } record)
            return;

        // The record's answer is in English, as its statements are, beside the words that she saw.
        foreach (var row in CurrentRadioButtons ?? [])
            record.AddItemOutput(
                row.Object.Name,
                row.AChoiceWasSelected,
                row.ChoiceChanged,
                ChecklistTexts.EnglishChoice(CurrentChecklistName, row.Object.Name, row.SelectedChoiceID) is { } english
                    ? TextUtil.ParseEscapeCharacters(english)
                    : row.SelectedChoice,
                row.SelectedChoice,
                row.SelectedChoiceID
            );
        if (CurrentRadioButtons != null)
            return;

        // What she sees ticked as she leaves is what is kept for next time and sent, whatever was stored meanwhile.
        foreach (
            var row in Rows.Children.Select(child => child.Find<LessonChecklistItem>()).OfType<LessonChecklistItem>()
        )
        {
            // Stored first, because RecordTick takes its answer from the history and not from the
            // toggle.
            History.SetChecklistItemState(CurrentChecklistName, row.Object.Name, row.Toggle.IsOn);
            RecordTick(record, row.Object.Name);
        }
    }

    private void RecordTick(KyvLessonChecklistData record, string key)
    {
        // A statement that the history does not hold is logged and left out of the record.
        if (!History.ChecklistAndItemExists(CurrentChecklistName, key))
        {
            Log.Error("[" + CurrentChecklistName + "] checklist element [" + key + "] is missing from GameState");
            return;
        }

        // Compares with the state declared when the checklist began: a box that was ticked then
        // and is clear now counts as changed. A statement not declared counts as unticked before.
        var before = record.InputStatements.Find(statement => statement.ID == key)?.AlreadyChecked ?? false;
        var now = History.TryToGetChecklistItem(CurrentChecklistName, key);
        record.AddItemOutput(key, now, now != before, DataParamGroup.NA, DataParamGroup.NA, "");
    }

    private Routine WaitToReplaceText()
    {
        // The rows stay for half a second after Dismiss; clearing the list of radio rows also
        // returns the popup to its tick-box state.
        yield return Wait.Seconds(0.5f);
        Rows.DestroyChildren();
        CurrentRadioButtons = null;
    }
}
