using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// One page of a multiple-choice questionnaire: an upper and a lower question under the text box, and a caption that
/// takes the text's place while the page shows. The questionnaire makes a page at each page change.
/// </summary>
public class MultipleChoiceQuestionPage : AdaptiveUIPanel
{
    private MultipleChoiceTestInfo? _testInfo;

    public MultipleChoicePageInfo? Pageinfo { get; private set; }
    public RichText CaptionTopText => field ??= GetChild<RichText>("CaptionTop")!;
    public RichText Label => field ??= GetChild<RichText>("SecondCaptionText")!;
    public SceneObject QuestionBoxHold => field ??= Child("QuestionBoxHold");
    public MultipleChoiceQuestionBox QuestionBoxTop => field ??= GetChild<MultipleChoiceQuestionBox>("QuestionBoxTop")!;
    public MultipleChoiceQuestionBox QuestionBoxBottom =>
        field ??= GetChild<MultipleChoiceQuestionBox>("QuestionBoxBottom")!;

    /// <summary>The room between the text box's divider and the first question, downwards.</summary>
    public virtual float QuestionBoxBuffer => -25;

    /// <summary>The further room that a questionnaire with a label bar keeps under the divider.</summary>
    public virtual int LabelBarAdjustment => -35;

    private const float RoomAboveButtons = 8;
    private const float TightGap = 8;

    protected static ExplanationText MainText => Hud.Get<ExplanationText>("MainExplanationText");

    public virtual MultipleChoiceQuestionPage Init(
        MultipleChoiceTestInfo testInfo,
        int pageNumber,
        Action onPageClick,
        TextConfigurationID textConfigurationID
    )
    {
        var page = Prepare(testInfo, pageNumber, textConfigurationID);
        var showedQuestion = QuestionBoxTop.Init(page.Question1, testInfo, onPageClick, false);
        FillLowerBox(onPageClick, showedQuestion);
        return this;
    }

    public void Kill()
    {
        Object.LocalScale = Vector3.Zero;
        Object.SetParent(null);
        Object.Destroy();
    }

    /// <summary>Lays out the text box and puts the page's caption in place of its text.</summary>
    protected MultipleChoicePageInfo Prepare(MultipleChoiceTestInfo testInfo, int pageNumber, TextConfigurationID id)
    {
        MainText.ConfigureTextBox(id);
        (_testInfo, Pageinfo) = (testInfo, testInfo.Pages[pageNumber]);
        ShowCaption(Pageinfo.FakeExplanationText, testInfo.AllFakeExplanationText.Count > 0);
        return Pageinfo;
    }

    /// <summary>
    /// A spacer that opens the page gives its caption as a heading over the page's one question. Otherwise the lower
    /// box takes the second item; the label bar shows once a page, over the first question.
    /// </summary>
    protected void FillLowerBox(Action onPageClick, bool upperShowedQuestion)
    {
        var page = Pageinfo!;
        var opensWithSpacer = page.Question1 is ExamQuestionDataSpacer;
        CaptionTopText.Object.Active = opensWithSpacer;
        if (opensWithSpacer)
        {
            CaptionTopText.Text = ((ExamQuestionDataSpacer)page.Question1).CaptionText;
            QuestionBoxTop.Init(page.Question2, _testInfo!, onPageClick, false);
            QuestionBoxTop.Show();
            QuestionBoxBottom.Hide();
        }
        else
        {
            QuestionBoxBottom.Init(page.Question2, _testInfo!, onPageClick, upperShowedQuestion);
        }

        if (_testInfo!.TopQuestionCustomYPos is { } top)
            QuestionBoxTop.SetCustomPosition(top);
        if (_testInfo.BottomQuestionCustomYPos is { } bottom)
            QuestionBoxBottom.SetCustomPosition(bottom);
        Layout.Flush();
        FollowTextDivider();
    }

    // The text box's divider moves with its text, and the questions stay under it.
    protected override void OnLateUpdate() => FollowTextDivider();

    private void FollowTextDivider()
    {
        if (_testInfo is null)
            return;
        var divider = MainText.Child("TextDivider").Position.Y;
        var labels = _testInfo.LabelBarInfo.NoLabelsSpecified ? 0 : LabelBarAdjustment;
        var top = divider + QuestionBoxBuffer + labels;
        if (Math.Abs(QuestionBoxHold.Position.Y - top) <= 0.5f)
            return;
        QuestionBoxHold.Position = QuestionBoxHold.Position with { Y = top };
        FitAboveTheButtons();
    }

    /// <summary>
    /// The script's room above and below the rows is a wish: under a long text the rows give it up first, and then
    /// the gaps between the parts, so that the questions never run under Prev and Next.
    /// </summary>
    private void FitAboveTheButtons()
    {
        MultipleChoiceQuestionBox[] boxes = [QuestionBoxTop, QuestionBoxBottom];
        var rows = boxes.Where(box => box.Object.Active).Select(box => box.ButtonsLayoutGroup).ToList();
        if (Overflow() is var overflow and > 0 && rows.Count > 0)
        {
            var each = MathF.Ceiling(overflow / (2 * rows.Count));
            foreach (var row in rows)
                row.Padding = row.Padding with
                {
                    Top = Math.Max(0, row.Padding.Top - each),
                    Bottom = Math.Max(0, row.Padding.Bottom - each),
                };
        }
        if (Overflow() > 0)
        {
            QuestionBoxHold.Get<VerticalLayoutGroup>()!.Spacing = TightGap;
            foreach (var box in boxes)
                box.Get<VerticalLayoutGroup>()!.Spacing = TightGap / 2;
        }
    }

    private float Overflow()
    {
        Layout.Flush();
        return MainText.RoomBelowText.Bottom + RoomAboveButtons - QuestionBoxHold.WorldRect.Bottom;
    }

    private void ShowCaption(string caption, bool testHasCaptions)
    {
        Label.Object.Active = caption != "";
        if (testHasCaptions)
            MainText.FadeTextExplanation(caption == "" ? 1 : 0, 0.2f);
        if (caption == "")
            return;

        var words = MainText.TextField;
        Label.Text = caption;
        (Label.FontSize, Label.Alignment, Label.Object.Size) = (words.FontSize, words.Alignment, words.Object.Size);
        Label.Object.Position = words.Object.Position;
        Layout.Flush();
        MainText.MoveTextDivider(Label);
    }

    /// <summary>The page's parts, with the boxes that a kind of page holds.</summary>
    public static Node Describe<TPage>(Node upperBox, Node lowerBox, params Node[] more)
        where TPage : MultipleChoiceQuestionPage, new() =>
        new Node(
            "",
            Kit.Text("SecondCaptionText", Theme.HeadingText, FontWeight.Medium).Pivot(Anchor.Top).Inactive(),
            Kit.Column("QuestionBoxHold", Kit.Label("CaptionTop").Colored(Theme.Primary).Inactive(), upperBox, lowerBox)
                .Spaced(20)
                .Size(1260, 0)
                .Pivot(Anchor.Top)
        )
            .Add(more)
            .Fill()
            .Fades()
            .Element<TPage>();

    [Template("MultipleChoiceQuestionPage")]
    private static Node Build() =>
        Describe<MultipleChoiceQuestionPage>(
            MultipleChoiceQuestionBox.Describe<MultipleChoiceQuestionBox>("QuestionBoxTop"),
            MultipleChoiceQuestionBox.Describe<MultipleChoiceQuestionBox>("QuestionBoxBottom")
        );

    /// <summary>
    /// For a scale between two opposite statements: the statement of each end stands beside its end of the row.
    /// </summary>
    [Template("LeftRightMultipleChoiceQuestionPage")]
    private static Node BuildLeftRight() =>
        Describe<MultipleChoiceQuestionPage>(LeftRightBox("QuestionBoxTop"), LeftRightBox("QuestionBoxBottom"));

    private static Node LeftRightBox(string name) =>
        MultipleChoiceQuestionBox.Describe<MultipleChoiceQuestionBox>(
            name,
            Kit.Row(
                    "Statements",
                    Kit.Body("CustomLabelLeft").Aligned(TextAlignment.Right).Wide(300),
                    MultipleChoiceQuestionBox.AnswerRow().Grows(),
                    Kit.Body("CustomLabelRight").Wide(300)
                )
                .Spaced(20)
                .Align(Anchor.Center),
            anchorsBelow: false
        );
}
