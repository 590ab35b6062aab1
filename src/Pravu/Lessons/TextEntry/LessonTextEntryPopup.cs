using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>
/// Lets the patient write answers in the middle of a lesson: one box for each text field of the line, filled with
/// what she wrote before when she lets the app remember it, and with another patient's shared answer below it.
/// Done remembers the texts and records the popup in the conversation's attempt.
/// </summary>
public sealed partial class LessonTextEntryPopup : AdaptiveUIPanel
{
    public const string TemplateName = "TextEntryPopup";
    public const int DEFAULT_TEXT_FEILD_LINE_HEIGHT = 3;

    private const string FieldView = "tep_text_field_";
    private const string SubheaderView = "tep_subheader_text_";
    private const string SharedView = "tep_shared_response_";
    private const string NoSharedView = "tep_no_shared_response_";
    private const string ChecklistView = "checklist_response_";

    private static readonly WeakInstance<LessonTextEntryPopup> s_instance = new();

    private Action? _onDonePress;

    public Dictionary<int, ComplexTag> TextEntryInfo { get; } = [];

    /// <summary>The boxes in the order they were made, which is the order Tab goes.</summary>
    public List<InputField> CurrentInputFields { get; } = [];

    public LessonTextEntryLine? TextEntryConversationLine { get; private set; }
    public LessonOutputData_TextEntryPopup? CurrentPopupData { get; private set; }
    public string CurrentTextEntryPopupName { get; private set; } = "";
    public string CurrentPDFTitle { get; private set; } = "";
    public string CurrentPDFHeader { get; private set; } = "";
    public bool HasPDFOption { get; private set; }
    public bool HasChecklistResponseFilter { get; private set; }

    public SceneObject ScrollContent => ContentScroll.Content;
    public ShareButton ShareButton => field ??= Child<ShareButton>("ShareButton");
    private ScrollView ContentScroll => Child<ScrollView>("ContentScroll");

    private static bool RemembersPrivately =>
        LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_save_privately);

    /// <summary>Opens for a text-entry line of the playing conversation; the chat bubble dismisses it in its action.</summary>
    public void Init(ConversationLine line, Action onDonePress) =>
        Init(
            new LessonTextEntryLine(
                line.Attributes_NativeLanguage,
                line.Attributes,
                line.Responses_NativeLanguage,
                line.Responses
            ),
            onDonePress
        );

    public void Init(LessonTextEntryLine line, Action onDonePress)
    {
        ClearContent();
        ScrollContent.DestroyChildren();
        TextEntryInfo.Clear();
        (TextEntryConversationLine, _onDonePress) = (line, onDonePress);
        foreach (var (number, field) in line.Fields)
            TextEntryInfo[number] = field;

        var instructions = line.Read("text_entry_instructions");
        var returning = line.Attributes.GetValueOrDefault("returning_text_entry_instructions", instructions);
        HasPDFOption = line.Attributes.ContainsKey("pdf_title");
        if (line.Attributes_English.ContainsKey("survey_name"))
            AddChecklistResponses(line);

        CurrentTextEntryPopupName = line.Read("text_field_id");
        var buttonText = line.Read("button_text")
            .Replace('[', '<')
            .Replace(']', '>')
            .Replace("<b>", "")
            .Replace("</b>", "");
        if (HasPDFOption)
        {
            CurrentPDFTitle = line.Read("pdf_title");
            CurrentPDFHeader = line.Attributes.GetValueOrDefault("pdf_header", instructions);
        }

        CurrentPopupData = new LessonOutputData_TextEntryPopup(buttonText, CurrentTextEntryPopupName);
        var prefilled = false;
        foreach (var (number, field) in TextEntryInfo)
            prefilled |= AddField(number, field);
        LinkTabOrder();

        // The record says which words she was shown: the returning ones only over answers she wrote before.
        CurrentPopupData.Header_Displayed = prefilled ? returning : instructions;
        SetText("Label_Header", CurrentPopupData.Header_Displayed.Replace('[', '<').Replace(']', '>'));
        SetUpShareButton();
        SetButtonDelegateAndText("DoneButton", Texts.Get("lesson_text_entry_popup_button_text_done"), Done);
        Run(ShowWhenLaidOut());
    }

    /// <summary>Runs once when the popup next closes, also when the lesson's rest or Escape closes it.</summary>
    public Action? OnDismissed { get; set; }

    public override void Dismiss()
    {
        ClearContent();
        base.Dismiss();
        var dismissed = OnDismissed;
        OnDismissed = null;
        dismissed?.Invoke();
    }

    protected override void OnCreate()
    {
        if (s_instance.Value is { } other && other != this)
        {
            Log.Error("Too many tep");
            Object.Destroy();
            return;
        }
        s_instance.Value = this;
    }

    // The boxes are read here, before their views are gone: the caller dismisses the popup first, and destroying
    // waits for the end of the frame.
    private void Done()
    {
        _onDonePress?.Invoke();
        Display(false);
        if (CurrentPopupData is not { } record)
            return;

        record.EndPopup();
        foreach (var view in Views(FieldView))
            SaveText(view, record);
        Conversation.CurrentConversation?.LessonConversationData.CurrentAttempt?.AddTextEntryPopup(record);
    }

    private void SaveText(SceneObject view, LessonOutputData_TextEntryPopup record)
    {
        var value = view.Get<InputField>()?.Text ?? "";
        var id = view.Name[FieldView.Length..];
        if (
            TextEntryInfo.FirstOrDefault(entry => entry.Value.Attributes.GetValueOrDefault("text_entry_id") == id)
            is not { Value: { } tag } entry
        )
            return;

        var field = record.TextFields[entry.Key];
        // An emptied box that showed a remembered text forgets it; one that was empty all along leaves nothing.
        var forgets = value == "" && field.TextDisplayed != field.TextPlaceholder;
        if (tag.Attributes.ContainsKey("do_not_remember") || (value == "" && !forgets))
            return;

        if (RemembersPrivately)
            LessonTextEntryPopup_RememberedText.Instance.AddPlayerText(id, value);
        field.TextEntered = value;
    }

    private void ClearContent()
    {
        SetText("Label_Header", "");
        Child("BoarderTop").Active = Child("BoarderBottom").Active = false;
        foreach (var view in ScrollContent.Children.ToList())
            view.Destroy();
        // Tab must not reach the boxes that are going.
        CurrentInputFields.Clear();
        ContentScroll.VerticalPosition = 1;
    }

    private IEnumerable<SceneObject> Views(string kind) =>
        ScrollContent.Children.Where(view => view.Name.StartsWith(kind, StringComparison.Ordinal));

    private void LinkTabOrder()
    {
        for (var i = 0; i < CurrentInputFields.Count; i++)
            CurrentInputFields[i].NextField = CurrentInputFields[(i + 1) % CurrentInputFields.Count];
    }

    private Routine ShowWhenLaidOut()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(0.1f);
        ContentScroll.Sensitivity = ContentScroll.OverflowsVertically ? SCROLL_SENSITIVITY : 0;
        Object.BringToFront();
        Display(true);
        ContentScroll.VerticalPosition = 1;
        Child("BoarderTop").Active = Child("BoarderBottom").Active = ContentScroll.OverflowsVertically;
        Run(WatchTheKeyboard());
    }

    // As the lesson's own text views scroll.
    private const float SCROLL_SENSITIVITY = 50;
}
