using System.Xml.Linq;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>A statement to tick. The object is named after the statement, which is its key in the saved ticks.</summary>
public sealed class LessonChecklistItem : Component
{
    public const float LineHeight = 45;
    public const float Margin = 55;

    public Toggle Toggle => field ??= Child<Toggle>();
    public RichText Text => field ??= Child<RichText>("Text");
    public SceneObject Underline => Child("item_underline");

    public void Init(XElement item, string checklistName, LessonHistoryData history)
    {
        Object.Name = ChecklistTexts.IdOf(item);
        Text.Text = TextUtil.ParseEscapeCharacters(ChecklistTexts.FirstText(item));
        Toggle.SetWithoutNotify(history.TryToGetChecklistItem(checklistName, Object.Name));
        Toggle.ValueChanged += isOn => history.SetChecklistItemState(checklistName, Object.Name, isOn);
    }

    /// <summary>A row grows by a line's height for each line of its statement.</summary>
    public void FitToText() => GetOrAdd<LayoutElement>().PreferredHeight = LineHeight * Text.LineCount + Margin;

    [Template(nameof(LessonChecklistItem))]
    private static Node Build() =>
        new Node(
            "",
            Kit.CheckBox("Tick").Fill(new(0, 0, 0, 2)).KeepsHeight(),
            Kit.Divider("item_underline").DockBottom(2).Floats()
        )
            .Tall(100)
            .With<LessonChecklistItem>();
}
