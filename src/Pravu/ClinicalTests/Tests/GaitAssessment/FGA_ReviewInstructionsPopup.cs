namespace Pravu.ClinicalTests;

/// <summary>
/// The gait assessment's instructions to read again, with the advice and the common questions one press away. It
/// changes neither the test nor its record.
/// </summary>
public sealed partial class FGA_ReviewInstructionsPopup : AdaptiveUIPanel
{
    public RichText TextContent_Text => GetChild<RichText>("scroll_text")!;
    public SceneObject TextContent_Object => TextContent_Text.Object;
    public ButtonPanel ButtonPanel_AdditionRecommendations =>
        GetChild<ButtonPanel>(nameof(ButtonPanel_AdditionRecommendations))!;
    public ButtonPanel ButtonPanel_CommonQuestions => GetChild<ButtonPanel>(nameof(ButtonPanel_CommonQuestions))!;
    public ScrollView ContentScroll => GetChild<ScrollView>(nameof(ContentScroll))!;

    private static AdditionalTestContentPopup ContentPopup => Hud.Get<AdditionalTestContentPopup>();

    public void Init()
    {
        SetButtonDelegateAndText("DoneButton", Texts.Get("acp_button_done"), DoneAction);
        AddText(Texts.Get("fga_review_instructions_popup_content").TrimStart());
        SetButtonDelegateAndText(
            nameof(ButtonPanel_AdditionRecommendations),
            Texts.Get("fga_popup_header_additional_recommendations"),
            AdditionRecommendationsPressed
        );
        SetButtonDelegateAndText(
            nameof(ButtonPanel_CommonQuestions),
            Texts.Get("fga_popup_header_common_questions_and_variations"),
            CommonQuestionsPressed
        );
        ContentScroll.VerticalPosition = 1;
        Display(true, true);
    }

    public void AddText(string text) => TextContent_Text.Text = text;

    /// <summary>Opens over this popup, whose place stays when the content popup's Done closes it.</summary>
    public void AdditionRecommendationsPressed()
    {
        Log.Info("User pressed AdditionRecommendationsPressed");
        ContentPopup.Init(Texts.Get("fga_popup_content_additional_recommendations"), null);
    }

    public void CommonQuestionsPressed()
    {
        Log.Info("User pressed CommonQuestionsPressed");
        ContentPopup.Init(Texts.Get("fga_popup_content_common_questions_and_variations"), null);
    }

    public void DoneAction() => Dismiss();

    /// <summary>The next opening starts at the top of the text.</summary>
    public override void Dismiss()
    {
        ContentScroll.VerticalPosition = 1;
        base.Dismiss();
    }

    [Template(nameof(FGA_ReviewInstructionsPopup))]
    private static Node Build() =>
        Kit.Dialog<FGA_ReviewInstructionsPopup>(
            Kit.IconHeading("ReviewTitle", "ClipboardTextOutline").Reads("fga_tab_label_instructions"),
            // As tall as its text mostly needs: the whole window's height left most of it empty.
            Kit.ScrollList(nameof(ContentScroll), Kit.Body("scroll_text")).Tall(300),
            Kit.ButtonRow(
                Kit.SoftButton(nameof(ButtonPanel_AdditionRecommendations), "LightbulbOnOutline"),
                Kit.SoftButton(nameof(ButtonPanel_CommonQuestions), "HelpCircleOutline")
            ),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Escapes())
        );
}
