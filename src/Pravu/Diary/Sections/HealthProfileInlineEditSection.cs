namespace Pravu.Diary;

/// <summary>
/// A section whose rows the patient edits where they stand, after pressing its edit button. It works on its own copy
/// of the section, and hands that copy over each time editing ends.
/// </summary>
public sealed partial class HealthProfileInlineEditSection : HealthProfileSectionWithParamRows
{
    private bool _editing;

    public ButtonPanel EditToggle => field ??= Child<ButtonPanel>(nameof(EditToggle));
    public Image EditToggleImage => field ??= EditToggle.Child<Image>("Icon");
    public RichText EditButtonText => field ??= EditToggle.Child<RichText>("Text");
    public Sprite ToggleSpriteStandard => field ??= Sprite.Load("icon:PencilOutline")!;
    public Sprite ToggleSpriteEditing => field ??= Sprite.Load("icon:Check")!;
    public Color EditToggleLabelColorBase { get; private set; }
    public Color EditToggleLabelColorEditing => Color.White;

    public HealthProfileInlineEditSectionInfoBase ClonedSectionInfo { get; private set; } = null!;
    public Action<HealthProfileInlineEditSectionInfoBase>? OnConfirmEdits { get; private set; }

    public override ParamWidgetConfig WidgetConfig => new(EditableInActiveState: true);
    public override float NoToggleParamTab => 100;

    public bool Editing
    {
        get => _editing;
        set
        {
            _editing = value;
            ToggleAllWidgets(value);
        }
    }

    /// <summary>Edits that would be lost if the section were built again now.</summary>
    public bool UnsavedUpdates => Editing && ClonedSectionInfo.SectionUpdated;

    public HealthProfileInlineEditSection Init(
        float sectionWidth,
        HealthProfileInlineEditSectionInfoBase sectionInfo,
        Action<HealthProfileInlineEditSectionInfoBase> onConfirmEdits,
        Action<bool>? onSpinnerOpenClose
    )
    {
        (ClonedSectionInfo, OnConfirmEdits, SectionWidth) = (sectionInfo.Clone(), onConfirmEdits, sectionWidth);
        SetSectionHeading(ClonedSectionInfo.HeadingVisibleText);
        EditToggle.SetPressActions(OnEditToggleClick);
        PopulateParams(ClonedSectionInfo.ParamRows, ClonedSectionInfo.SetSectionUpdated, onSpinnerOpenClose);
        Editing = false;
        EditToggleLabelColorBase = EditButtonText.Color;
        SetEditToggleVisualState(false);
        return this;
    }

    public void OnEditToggleClick() => ToggleEditing(!Editing);

    public void ToggleEditing(bool editing)
    {
        Editing = editing;
        if (!editing)
            OnConfirmEdits?.Invoke(ClonedSectionInfo);
        SetEditToggleVisualState(editing);
    }

    public void SetEditToggleVisualState(bool editing)
    {
        EditToggleImage.Sprite = editing ? ToggleSpriteEditing : ToggleSpriteStandard;
        EditButtonText.Text = Texts.Get(editing ? "hp_edit_button_finished_editing_text" : "hp_edit_button_text");
        var ink = editing ? EditToggleLabelColorEditing : EditToggleLabelColorBase;
        (EditButtonText.Color, EditToggleImage.Color) = (ink, ink);

        // White lettering needs the filled look of a main button behind it.
        EditToggle.Get<Image>()!.Color = editing ? Theme.Primary : Theme.PrimaryWash;
    }
}
