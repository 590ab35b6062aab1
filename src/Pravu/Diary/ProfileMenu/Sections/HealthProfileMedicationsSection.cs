/*
 * Builds one block per medication in the profile's list, in list order, with a button that adds
 * another. Init sets the width and texts, then PopulateMedicationSubSections spawns the blocks and
 * sums their heights. Additions come back from the popup and edits from the blocks, and both end
 * in OnSectionContentChanged, which marks the profile as changed and calls the owner. The profile,
 * the blocks and the popup share one list object, so a change made by the popup is in the profile
 * already.
 */
namespace Pravu.Diary;

/// <summary>Her medications, one block each, with a button to add another.</summary>
public sealed class HealthProfileMedicationsSection : HealthProfileSectionBase
{
    private List<HealthProfileMedicationSubSection>? _medicationSubSections;

    public VerticalLayoutGroup SectionLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public ButtonPanel AddButton => field ??= Child<ButtonPanel>(nameof(AddButton));
    public RichText AddButtonText => field ??= AddButton.Child<RichText>("Text");
    public HealthProfileInfo ProfileInfo { get; private set; } = null!;
    public Action? OnContentChanged { get; private set; }
    public List<HealthProfileMedicationSubSection> MedicationSubSections => _medicationSubSections ??= [];

    public override float HeadingHeight => 100;
    public override float BottomMarginHeight => 100;
    public override float TabDistance => 60;

    public HealthProfileMedicationsSection Init(
        float parentSectionWidth,
        HealthProfileInfo profileInfo,
        Action onContentChanged,
        Action<Action> onCheckGeneralInfoEdited
    )
    {
        (SectionWidth, ProfileInfo, OnContentChanged) = (parentSectionWidth - 60, profileInfo, onContentChanged);
        SetSectionHeading(Texts.Get("hp_medications_main_heading"));
        AddButtonText.Text = Texts.Get("hp_add_medication_button_text");
        // The fit goes by the words, so the text has to be set first.
        FitButtonToText(AddButton, AddButtonText);
        AddButton.SetPressActions(() => onCheckGeneralInfoEdited(BringInMedicationsPopup));
        PopulateMedicationSubSections(profileInfo.MedicationsSection, onCheckGeneralInfoEdited);
        return this;
    }

    public void PopulateMedicationSubSections(
        HealthProfileMedicationsSectionInfo sectionInfo,
        Action<Action> onCheckGeneralInfoEdited
    )
    {
        ClearChildObjects(MedicationSubSections);
        // The layout is off while blocks are added and sized, and comes back on once the heights
        // are set.
        SectionLayoutGroup.Enabled = false;
        for (var i = 0; i < sectionInfo.Medications.Count; i++)
            MedicationSubSections.Add(
                SpawnAndParent<HealthProfileMedicationSubSection>(HDPrefabs.MedicationSubSection, ContentRect)!
                    .Init(SectionWidth, sectionInfo.Medications, i, OnSectionContentChanged, onCheckGeneralInfoEdited)
            );

        // Heading and bottom margin take 100 each: blocks of 230 and 180 give 610, and an empty
        // list gives 200.
        SectionHeight = MedicationSubSections.Sum(sub => sub.SectionHeight) + 100 + 100;
        SetSectionAndContentRects();
        ProfileSectionParts.ShowEmptyNote(this, "hp_medications_empty_note", MedicationSubSections.Count == 0);
        SectionLayoutGroup.Enabled = true;
    }

    /// <summary>
    /// No index is passed, which puts the popup into its adding mode.
    /// </summary>
    public void BringInMedicationsPopup() =>
        HealthDiaryMainMenu.MedPopup.BringIn(OnAddHealthEventPopupDismiss, ProfileInfo.MedicationsSection.Medications);

    public void OnAddHealthEventPopupDismiss(bool editsMade)
    {
        if (editsMade)
            OnSectionContentChanged();
    }

    public void OnSectionContentChanged()
    {
        // The flag and the date are set before the callback, so the owner finds them up to date.
        ProfileInfo.MedicationsSection.SectionUpdated = true;
        ProfileInfo.RefreshLastEditDate();
        OnContentChanged?.Invoke();
    }

    [Template(nameof(HealthProfileMedicationsSection))]
    private static Node Build() =>
        Frame<HealthProfileMedicationsSection>(
            nameof(HealthProfileMedicationsSection),
            Kit.Column("ContentRect").Spaced(0),
            ProfileSectionParts.AddButton(nameof(AddButton)),
            ProfileSectionParts.EmptyNote(100)
        );
}
