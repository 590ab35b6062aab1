/*
 * Shows the screen-size card and, when its Done button lets her on, derives the pixel spacing from
 * the diagonal, records it and continues the script.
 */
namespace Pravu.Vestibular;

/// <summary>She types the screen's diagonal, from which every optotype is sized.</summary>
public sealed class DVA_SubExp_ScreenSizeCheck(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    protected override void InitExplanationEvents(Action<Action> addExplanationEvent) =>
        addExplanationEvent(ScreenSizeSpinner);

    public void ScreenSizeSpinner()
    {
        LogRunning(nameof(DVA_SubExp_ScreenSizeCheck), nameof(ScreenSizeSpinner));
        DvaData.WasIntructionsSkipped = SkipToLines;
        Log.Info("||| DvaData.WasIntructionsSkipped=" + (SkipToLines ? "True" : "False"));
        TestArea.ScreenSizeSection.Show(true);
        TestArea.ScreenSizeSection.DoneButtonClickAction = ScreenSizeSpinnerDoneButtonPressed;
    }

    public void ScreenSizeSpinnerDoneButtonPressed()
    {
        var section = TestArea.ScreenSizeSection;
        // Hiding the card keeps its input widget, so ScreenSize can still be read below.
        section.Show(false);
        TestArea.OptotypeScaler.GetPixelSpacing(section.ScreenSize, DvaData);
        DvaData.ScreenSizeDiagonalManualEntryInches = section.ScreenSize;
        // After DisableSizeCheck a diagonal under 4.7 inches can get here; it is recorded above
        // but not shared.
        section.ShareScreenSize();
        ContinueExplanation();
    }
}
