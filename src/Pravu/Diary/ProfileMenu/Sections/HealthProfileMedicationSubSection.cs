/*
 * Shows one entry of the medication list as a read-only block, headed by its name, with its other
 * answered rows below. Init fills the block and works out its height, which the parent section
 * adds up. The edit button goes through the caller's gate and then opens the shared medication
 * popup on the same list and index; a saved edit or deletion comes back through OnMedPopupDismiss
 * to the parent's callback.
 */
namespace Pravu.Diary;

/// <summary>One medication of her list, under its name, with a button to change it.</summary>
public sealed class HealthProfileMedicationSubSection : HealthProfileSectionWithParamRows
{
    public ButtonPanel EditButton => field ??= Child<ButtonPanel>(nameof(EditButton));
    public RichText EditButtonText => field ??= EditButton.Child<RichText>("Text");
    public Action? OnContentChanged { get; private set; }
    public List<HealthProfileMedicationInfo> MedicationsInfo { get; private set; } = null!;

    /// <summary>Its place in the list, counted from 0. The list is numbered afresh after a deletion.</summary>
    public int MedicationIndex { get; private set; }

    public override float HeadingHeight => 60;
    public override float BottomMarginHeight => 20;
    public override float TabDistance => 30;
    public override ParamWidgetConfig WidgetConfig => new(HideNameAndValueLabelsWhenInactive: true);
    public override string ParamLabelPrefix => ProfileSectionParts.SummaryLabelPrefix;

    public HealthProfileMedicationSubSection Init(
        float parentSectionWidth,
        List<HealthProfileMedicationInfo> medicationsInfo,
        int medicationIndex,
        Action onContentChanged,
        Action<Action> onCheckGeneralInfoEdited
    )
    {
        (MedicationsInfo, MedicationIndex, OnContentChanged) = (medicationsInfo, medicationIndex, onContentChanged);
        SectionWidth = parentSectionWidth - 30;
        // The gate receives the opening of the popup as an action, so the popup comes up when the
        // gate runs it, not directly on the press.
        EditButton.SetPressActions(() => onCheckGeneralInfoEdited(BringInMedicationsPopup));
        EditButtonText.Text = Texts.Get("hp_edit_button_text");

        var medication = medicationsInfo[medicationIndex];
        SetSectionHeading(medication.NameParam.ValueAsString);
        // The name already stands as the heading, so its row is left out here.
        PopulateParams(
            ProfileSectionParts
                .Answered(medication.ParamRows)
                .Where(row => row.ID != HealthProfileMedicationInfo.PARAM_ID_NAME)
        );
        // The 60 and 20 repeat HeadingHeight and BottomMarginHeight and must change with them;
        // rows of 150 give 230.
        SectionHeight = ParamWidgets.Sum(row => row.WidgetHeight) + 60 + 20;
        SetSectionAndContentRects();
        DisableBottomRule();
        return this;
    }

    public void BringInMedicationsPopup() =>
        HealthDiaryMainMenu.MedPopup.BringIn(OnMedPopupDismiss, MedicationsInfo, MedicationIndex);

    public void OnMedPopupDismiss(bool editsMade)
    {
        // The popup has already changed the shared list, so nothing is copied back here.
        if (editsMade)
            OnContentChanged?.Invoke();
    }

    [Template(nameof(HealthProfileMedicationSubSection))]
    private static Node Build() =>
        RowsFrame<HealthProfileMedicationSubSection>(
            nameof(HealthProfileMedicationSubSection),
            ProfileSectionParts.EditButton(nameof(EditButton))
        );
}
