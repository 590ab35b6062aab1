/*
 * Edits a clone of the oxygen section's record and hands that clone back on leaving. BringIn makes
 * the clone, builds its rows, sizes the list and shows the popup. Done and Cancel both end in
 * ExitPopup and differ in the flag they pass.
 */
namespace Pravu.Diary;

/// <summary>Whether and how she uses oxygen, and her lung function.</summary>
public sealed class OxygenUsePopup : HealthProfileRowsPopup
{
    public const float SectionWidth = 900;
    public const float HeadingHeight = 100;
    public const float BottomMarginHeight = 20;

    public HealthProfileOxygenUseSectionInfo EditableSectionInfo { get; private set; } = null!;
    public Action<bool, HealthProfileOxygenUseSectionInfo>? OnDismiss { get; private set; }
    public float SectionHeight { get; private set; }

    public void BringIn(
        Action<bool, HealthProfileOxygenUseSectionInfo> onDismiss,
        HealthProfileOxygenUseSectionInfo sectionInfo
    )
    {
        EditableSectionInfo = sectionInfo.Clone();
        LabelMenuTitle.Text = sectionInfo.HeadingVisibleText;
        OnDismiss = onDismiss;
        LoadParamRows(EditableSectionInfo);
        ShowOnTop();
    }

    public void LoadParamRows(HealthProfileOxygenUseSectionInfo sectionInfo)
    {
        AddRows(sectionInfo.ParamRows, RowConfig(LanguageLabelSize), SectionWidth, () => { });
        // Rows totalling 500 give a SectionHeight of 620, and the list is then fitted to the 500
        // alone, or less if the canvas has no room.
        SectionHeight = ParamWidgets.Sum(row => row.WidgetHeight) + HeadingHeight + BottomMarginHeight;
        FitScroller(SectionHeight - HeadingHeight - BottomMarginHeight);
    }

    public override void OnDoneButtonClick() => ExitPopup(true);

    public override void ExitPopup(bool editsMade)
    {
        Display(false);
        // The clone is passed even after Cancel, so the receiver must check editsMade before
        // keeping it.
        OnDismiss?.Invoke(editsMade, EditableSectionInfo);
    }

    protected override void OnCreate() => InitButtons("hp_finish_button_label");

    [Template(nameof(OxygenUsePopup))]
    private static Node Build() => Frame<OxygenUsePopup>("Lungs", SectionWidth, null);
}
