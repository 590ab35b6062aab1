/*
 * Shows one checklist statement with radio buttons and keeps the patient's pick in her lesson
 * history. Init comes first: it names the object after the statement and spawns the choices, and
 * both are needed to build the save keys. SetRadioButtons then supplies the checklist name that
 * picks are saved under and restores the earlier pick. From there each press runs through
 * PressToggle, which updates the selection and rewrites the saved state of all the choices.
 */
using System.Xml.Linq;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// A statement with its choices, of which one is picked. Each choice is saved under the statement's id, "_" and the
/// choice's id, so that the last pick is there the next time.
/// </summary>
public sealed class LessonChecklistItem_withRadioButtons : UIElement
{
    public const float ChoiceHeight = 100;

    private readonly List<TogglePanel> _choices = [];
    private LessonHistoryData _history = new();

    public XElement Item { get; private set; } = new("Checklist_Item");
    public RichText Text_Main => field ??= Child<RichText>("Text_Main");
    public RichText Text_Body => field ??= Child<RichText>("Text_Body");
    public SceneObject BodyDividerLine_Top => Child("BodyDividerLine_Top");
    public SceneObject BodyDividerLine_Bottom => Child("BodyDividerLine_Bottom");
    public SceneObject ChoiceLayout => Child("ChoiceLayout");
    public ToggleGroup Toggle_Group => field ??= Child<ToggleGroup>("ChoiceLayout");

    public string ChecklistInternalName { get; private set; } = "";
    public string PreselectedChoice { get; private set; } = LessonInputData_ChecklistStatement.NoAnswer;
    public string SelectedChoice { get; private set; } = LessonInputData_ChecklistStatement.NoAnswer;
    public string SelectedChoiceID { get; private set; } = LessonInputData_ChecklistStatement.NoAnswer;
    public bool AChoiceWasSelected { get; private set; }
    public KyvLessonChecklistData? ChecklistData { get; private set; }
    public IReadOnlyList<TogglePanel> Choices => _choices;

    /// <summary>
    /// Compares the shown texts, not the ids: false until a first pick, and false again once she
    /// returns to the restored choice.
    /// </summary>
    public bool ChoiceChanged => SelectedChoice != PreselectedChoice;

    /// <summary>
    /// Choices are appended without clearing, so a second call would add to those already there.
    /// </summary>
    public void Init(KyvLessonChecklistData? checklistData, XElement item, LessonHistoryData history)
    {
        (Item, ChecklistData, _history) = (item, checklistData, history);
        // The name is half of every save key and is matched against the input statement's ID, so
        // it must be set before SetRadioButtons.
        Object.Name = ChecklistTexts.IdOf(item);
        Text_Main.Text = TextUtil.ParseEscapeCharacters(ChecklistTexts.FirstText(item));
        BodyDividerLine_Top.Active = BodyDividerLine_Bottom.Active = Text_Body.Object.Active = false;
        foreach (var option in item.Elements("Item_Option"))
            AddChoice(option);
        if (item.Element("Item_Body") is { } body)
            ShowBody(body);
        Display(true);
    }

    /// <summary>Shows the choice saved last, and remembers it as the one she had before.</summary>
    public void SetRadioButtons(string currentChecklistName)
    {
        // Set even when nothing was saved, since later presses write under this name.
        ChecklistInternalName = currentChecklistName;
        // If several choices are recorded as picked, the last in layout order wins.
        var saved = _choices.LastOrDefault(choice =>
            _history.TryToGetChecklistItem(currentChecklistName, KeyOf(choice))
        );
        if (saved == null)
            return;

        // Without the notification PressToggle does not run and nothing is written back, so Select
        // is called by hand.
        saved.Toggle.SetWithoutNotify(true);
        Select(saved);
        // Copied after Select, so that ChoiceChanged starts out false.
        PreselectedChoice = SelectedChoice;
        ChecklistData
            ?.InputStatements.Find(statement => statement.ID == Object.Name)
            ?.AlreadyCheckedAnswer = SelectedChoice;
    }

    private void AddChoice(XElement option)
    {
        var choice = SpawnAndParent<TogglePanel>("LessonChecklistRadioButton", ChoiceLayout)!;
        choice.Object.Name = ChecklistTexts.IdOf(option);
        choice.SetText(TextUtil.ParseEscapeCharacters(ChecklistTexts.FirstText(option)));
        choice.Toggle.Group = Toggle_Group;
        // The button that goes off is ignored here, because the press of the new one already saves
        // false for it.
        choice.Toggle.ValueChanged += isOn =>
        {
            if (isOn)
                PressToggle(choice);
        };
        _choices.Add(choice);
    }

    private void ShowBody(XElement body)
    {
        Text_Body.Object.Active = true;
        Text_Body.Text = TextUtil.ParseEscapeCharacters(body.Value.Trim());
        // A value holding both words, such as "above below", shows both lines; a missing attribute
        // shows neither.
        var lines = body.Attribute("dividing_line_option")?.Value ?? "";
        BodyDividerLine_Top.Active = lines.Contains("above");
        BodyDividerLine_Bottom.Active = lines.Contains("below");
    }

    private void PressToggle(TogglePanel pressed)
    {
        Select(pressed);
        // With choices A, B and C and B pressed, this saves false, true, false, so an earlier pick
        // does not linger.
        foreach (var choice in _choices)
            _history.SetChecklistItemState(ChecklistInternalName, KeyOf(choice), choice == pressed);
    }

    private void Select(TogglePanel choice) =>
        (SelectedChoice, SelectedChoiceID, AChoiceWasSelected) = (choice.ToggleText.Text, choice.Object.Name, true);

    /// <summary>
    /// Built from the two object names, so renaming either object loses touch with the saved pick.
    /// </summary>
    private string KeyOf(TogglePanel choice) => LessonHistoryData.ChoiceKey(Object.Name, choice.Object.Name);

    /// <summary>
    /// The names in this tree are the ones the Child lookups ask for, so change both together.
    /// </summary>
    [Template(nameof(LessonChecklistItem_withRadioButtons))]
    private static Node Build() =>
        Kit.Column(
                "",
                Kit.Label("Text_Main"),
                Kit.Row("ChoiceLayout").Spaced(24).Exclusive(),
                Kit.Divider("BodyDividerLine_Top"),
                Kit.Body("Text_Body").Muted(),
                Kit.Divider("BodyDividerLine_Bottom")
            )
            .Spaced(12)
            .Padded(new(12, 14, 12, 14))
            .Element<LessonChecklistItem_withRadioButtons>();

    [Template("LessonChecklistRadioButton")]
    private static Node BuildChoice() => Kit.Radio("").Hugs(160).Tall(ChoiceHeight);
}
