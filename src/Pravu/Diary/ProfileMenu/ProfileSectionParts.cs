namespace Pravu.Diary;

/// <summary>The pieces that the profile's sections and popups share in their templates.</summary>
public static class ProfileSectionParts
{
    /// <summary>Stands before each value of a read-only section, so that the values read as a list.</summary>
    public const string SummaryLabelPrefix = "- ";

    public const float EditButtonWidth = 290;

    /// <summary>At the heading's right, as tall as the smallest control.</summary>
    public static Node EditButton(string name) => SectionButton(name, "PencilOutline");

    /// <summary>Adds an entry to a section; its section makes it as wide as its words.</summary>
    public static Node AddButton(string name) => SectionButton(name, "Plus");

    /// <summary>
    /// The rows that a summary shows: those with an answer. A detail that she ticked and left empty says nothing.
    /// </summary>
    public static IEnumerable<FlexibleParamInfoBase> Answered(IEnumerable<FlexibleParamInfoBase> rows) =>
        rows.Where(row => row.ParamActive && row.ValueAsString != "");

    /// <summary>Says under the heading why a section holds nothing yet, and how to fill it. It starts hidden.</summary>
    public static Node EmptyNote(float headingHeight) =>
        Kit.Body(nameof(EmptyNote)).Muted().Shrinks().Size(1040, 44).Pin(Anchor.TopLeft, 60, headingHeight).Inactive();

    /// <summary>Shows the note of a section that has nothing in it.</summary>
    public static void ShowEmptyNote(SceneItem section, string textKey, bool empty)
    {
        var note = section.Find(nameof(EmptyNote), includeInactive: true)!;
        note.Active = empty;
        note.Get<RichText>()!.Text = empty ? Texts.Get(textKey) : "";
    }

    private static Node SectionButton(string name, string icon) =>
        Kit.SoftButton(name, icon).Size(EditButtonWidth, Theme.SmallestControl).Pin(Anchor.TopRight);
}
