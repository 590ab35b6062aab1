/*
 * Adds a medication to a list, or edits or deletes one that is there, through input rows over a
 * working copy. BringIn keeps a reference to the caller's list, and the index decides the mode:
 * null adds, a number edits. Done writes the copy into that list and Delete removes the entry,
 * while Cancel leaves the list as it was; all three end in ExitPopup, which hides the popup and
 * tells the caller whether the list changed. The copy must exist before the rows are built, since
 * the rows and the name check read it.
 */
namespace Pravu.Diary;

/// <summary>One medication of her list, added or changed. It cannot be kept without a name.</summary>
public sealed class MedicationPopup : HealthProfileRowsPopup
{
    public const float SectionWidth = 1000;

    /// <summary>
    /// Gates Done together with the name check, so that a row update after an exit has begun cannot
    /// switch Done on again.
    /// </summary>
    private bool _exitButtonsEnabled;

    public ButtonInfo DeleteButton => field ??= new(Child<Button>(nameof(DeleteButton)));
    public CanvasGroup DeleteButtonFader => field ??= Child(nameof(DeleteButton)).GetOrAdd<CanvasGroup>();
    public RichText LabelMenuDescription => field ??= Child<RichText>(nameof(LabelMenuDescription));

    public List<HealthProfileMedicationInfo> MedicationsInfo { get; private set; } = null!;
    public int? MedicationIndex { get; private set; }
    public HealthProfileMedicationInfo EditableMedicationInfo { get; private set; } = null!;
    public Action<bool>? OnDismiss { get; private set; }
    public float ContentHeight { get; private set; }
    public ParamWidgetConfig WidgetConfig { get; private set; } = new();

    public bool EditingAnExistingMedication => MedicationIndex.HasValue;

    public void BringIn(
        Action<bool> onDismiss,
        List<HealthProfileMedicationInfo> medicationsInfo,
        int? medicationIndex = null
    )
    {
        (MedicationsInfo, MedicationIndex) = (medicationsInfo, medicationIndex);
        // Editing works on a clone, so Cancel has nothing to undo. A new entry gets a number one
        // above the count: with two medications listed it is 3.
        EditableMedicationInfo = medicationIndex is { } index
            ? medicationsInfo[index].Clone()
            : new(new FlexibleVUQData(), medicationsInfo.Count + 1);
        // Alpha hides the button without deactivating it, so SetExitButtonsEnabled also makes it
        // unclickable when adding.
        DeleteButtonFader.Alpha = EditingAnExistingMedication ? 1 : 0;

        var mode = EditingAnExistingMedication ? "edit" : "add";
        LabelMenuTitle.Text = Texts.Get("hp_medication_popup_main_label_" + mode);
        LabelMenuDescription.Text = Texts.Get($"hp_medication_popup_label_{mode}_description");
        DoneButton.Init(
            EditingAnExistingMedication ? "hp_finish_button_label" : "hp_add_button_label",
            OnDoneButtonClick
        );
        ResizeScrollViewRect();

        OnDismiss = onDismiss;
        PopulateParams(EditableMedicationInfo.ParamRows, "", 0);

        // Each medication starts at its name, wherever the last one was left.
        Scroller.VerticalPosition = 1;
        // The gate is still closed from the last exit, or from the start, so the name check inside
        // PopulateParams keeps Done off until here.
        SetExitButtonsEnabled(true);
        ShowOnTop();
    }

    public void PopulateParams(List<FlexibleParamInfoBase> paramsInfo, string paramLabelPrefix, float noToggleParamTab)
    {
        WidgetConfig = RowConfig(LanguageLabelSize);
        AddRows(paramsInfo, WidgetConfig, SectionWidth, CheckNameToggleDoneButton, paramLabelPrefix, noToggleParamTab);
        RefreshInferredParamRows();
        CheckNameToggleDoneButton();
        ContentHeight = ParamWidgets.Sum(row => row.WidgetHeight);
        ContentRect.Height = ContentHeight;
    }

    /// <summary>
    /// Inferred rows are given the whole row list to work from, so this runs after AddRows has made
    /// them all.
    /// </summary>
    public void RefreshInferredParamRows()
    {
        foreach (var row in ParamWidgets.Where(row => row.ParamIsInferred))
            row.RefreshInferredValue(ParamWidgets);
    }

    /// <summary>A medication needs its name before it can be kept.</summary>
    public void CheckNameToggleDoneButton() =>
        DoneButton.Button.Interactable = _exitButtonsEnabled && EditableMedicationInfo.NameParam.ValueAsString != "";

    /// <summary>Editing shows the delete button, and the list gives it the room.</summary>
    public void ResizeScrollViewRect() =>
        Scroller.Get<LayoutElement>()!.PreferredHeight = EditingAnExistingMedication ? 554 : 619;

    public void SetExitButtonsEnabled(bool enabled)
    {
        _exitButtonsEnabled = enabled;
        CheckNameToggleDoneButton();
        DeleteButton.Button.Interactable = enabled && EditingAnExistingMedication;
        CancelButton.Button.Interactable = enabled;
    }

    public override void OnDoneButtonClick()
    {
        // The list is the caller's own, so the change is in place before OnDismiss reports it.
        if (MedicationIndex is { } index)
            MedicationsInfo[index] = EditableMedicationInfo;
        else
            MedicationsInfo.Add(EditableMedicationInfo);
        ExitPopup(true);
    }

    public void OnDeleteButtonClick()
    {
        if (MedicationIndex is not { } index)
            return;
        MedicationsInfo.RemoveAt(index);
        ExitPopup(true);
    }

    public override void ExitPopup(bool editsMade)
    {
        // The buttons go off first, so that a second press cannot add or remove another entry
        // while the popup closes.
        SetExitButtonsEnabled(false);
        Display(false);
        OnDismiss?.Invoke(editsMade);
    }

    protected override void OnCreate()
    {
        InitButtons("hp_add_button_label");
        DeleteButton.Init("hp_delete_button_label", OnDeleteButtonClick);
    }

    [Template(nameof(MedicationPopup))]
    private static Node Build() =>
        Frame<MedicationPopup>(
            "Pill",
            SectionWidth,
            Kit.Body(nameof(LabelMenuDescription)).Muted(),
            Kit.DangerButton(nameof(DeleteButton), "TrashCanOutline"),
            Kit.Spring()
        );
}
