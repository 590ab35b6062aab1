namespace Pravu.ClinicalTests;

/// <summary>The sensory balance test's instructions to read again. It changes neither the test nor its record.</summary>
public sealed partial class mCTSIB_ReviewInstructionsPopup : AdaptiveUIPanel
{
    public RichText TextContent_Text => GetChild<RichText>("scroll_text")!;
    public SceneObject TextContent_Object => TextContent_Text.Object;
    public ScrollView ContentScroll => GetChild<ScrollView>(nameof(ContentScroll))!;

    public void Init()
    {
        SetButtonDelegateAndText("DoneButton", Texts.Get("acp_button_done"), DoneAction);
        AddText(Texts.Get("mctsib_review_instructions_popup_content").TrimStart());
        ContentScroll.VerticalPosition = 1;
        Display(true, true);
    }

    public void AddText(string text) => TextContent_Text.Text = text;

    public void DoneAction() => Dismiss();

    /// <summary>The next opening starts at the top of the text.</summary>
    public override void Dismiss()
    {
        ContentScroll.VerticalPosition = 1;
        base.Dismiss();
    }

    [Template(nameof(mCTSIB_ReviewInstructionsPopup))]
    private static Node Build() =>
        Kit.Dialog<mCTSIB_ReviewInstructionsPopup>(
            Kit.IconHeading("ReviewTitle", "ClipboardTextOutline").Reads("10mwt_tab_label_instructions"),
            // As tall as its text mostly needs: the whole window's height left most of it empty.
            Kit.ScrollList(nameof(ContentScroll), Kit.Body("scroll_text")).Tall(420),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Escapes())
        );
}
