using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Questionnaires;

/// <summary>One page of a multipage questionnaire: its question, and its answers as rows, a slider or typed boxes.</summary>
public sealed partial class MultipageVerticalQuestionPage : AdaptiveUIPanel
{
    private const float QuestionMaxHeight = 350;
    private const float WordsGap = 16;
    private const float TextEntryTop = 150;
    private const string QuestionLabel = nameof(QuestionLabel);

    public MultipageVerticalPageInfo PageInfo { get; private set; } = null!;
    public MultipageVerticalTestInfo TestInfo { get; private set; } = null!;
    public Action? OnPageClick { get; private set; }
    public ExplanationText MainText => Hud.Get<ExplanationText>("MainExplanationText");

    public RadioQuestionBox RadioBox => GetChild<RadioQuestionBox>("VerticalRadioQuestionBox")!;
    public Slider_VerticalNotched Slider => GetChild<Slider_VerticalNotched>("Slider_VerticalNotched")!;

    public VerticalQuestionnaireTextEntryBox TextEntryBox =>
        GetChild<VerticalQuestionnaireTextEntryBox>("VerticalQuestionnaireTextEntryBox")!;

    /// <param name="onPageClick">Called after every answer, so that the buttons can follow it.</param>
    public MultipageVerticalQuestionPage Init(MultipageVerticalTestInfo testInfo, int pageNumber, Action onPageClick)
    {
        (TestInfo, PageInfo, OnPageClick) = (testInfo, testInfo.Pages[pageNumber], onPageClick);
        Object.Fill();
        if (PageInfo.Question is ExamQuestionData question)
            ShowQuestion(question);
        else if (PageInfo.Question is ExamQuestionDataSpacer spacer)
            ShowSpacer(spacer);
        return this;
    }

    /// <summary>Shrinks the page away and destroys it.</summary>
    public void Kill()
    {
        Object.LocalScale = Vector3.Zero;
        Object.SetParent(null);
        Object.DestroyNow();
    }

    private RichText Label => GetChild<RichText>(QuestionLabel)!;

    /// <summary>How far below the top of the card's text the question starts: under the card's own words, if any.</summary>
    private float WordsAbove => ShowsWords ? MainText.TextField.RenderedHeight + WordsGap : 0;

    // A line without words leaves the words of the line before it in the box, faded out: they take no room.
    private bool ShowsWords =>
        MainText.TextField.Text.Trim() != ""
        && ExplanationBase.CurrentExplanation?.CurrentLine is not { IntentionallyBlank: true };

    private void ShowSpacer(ExamQuestionDataSpacer spacer)
    {
        SetText(QuestionLabel, spacer.CaptionText);
        PlaceQuestion();
        PutDividerUnderQuestion(null);
    }

    private void PlaceQuestion() =>
        Label.Object.AnchoredPosition = Label.Object.AnchoredPosition with
        {
            Y = RadioQuestionBox.TextTop - WordsAbove,
        };

    /// <summary>Also makes the lines of the words and the question those by which the answers stand below them.</summary>
    private void PutDividerUnderQuestion(float? maxHeight)
    {
        if (WordsAbove == 0)
        {
            MainText.MoveTextDivider(Label, maxHeight);
            return;
        }
        MainText.SetTextDividerByPreferredHeight(
            WordsAbove + Math.Min(Label.RenderedHeight, maxHeight ?? float.MaxValue)
        );
        MainText.LastLineCount = MainText.LineCount + Label.LineCount;
    }

    private void ShowQuestion(ExamQuestionData question)
    {
        var isSlider = question.QuestionType == QUESTION_TYPE.SLIDER;
        SetTextMaxHeight(
            QuestionLabel,
            isSlider ? "" : question.FormattedQuestionText,
            QuestionMaxHeight,
            TestInfo.QuestionFontSize
        );
        PlaceQuestion();
        if (MainText.Find<Image>("TextDivider", includeInactive: true) is { } divider)
            divider.Alpha = isSlider ? 0 : 1;

        switch (question.QuestionType)
        {
            case QUESTION_TYPE.SLIDER:
                BringInSlider(question);
                break;
            case QUESTION_TYPE.RADIO_BUTTONS:
                BringInQuestionBox(question);
                break;
            default:
                BringInTextEntryBox(question);
                break;
        }
    }

    private void BringInSlider(ExamQuestionData question)
    {
        TestInfo.OnVerticalSliderInit(Slider, question, question.Score);
        Slider.BringIn(
            value =>
            {
                TestInfo.OnVerticalSliderUpdate(Slider, question, value);
                OnPageClick?.Invoke();
            },
            question.Score,
            10,
            true
        );
        // Come by the keyboard, she finds the ring on the scale, whose arrows move it, and not on the Skip above it.
        Slider.Slider.Object.GetOrAdd<FocusOnArrival>().Fallback = true;
        // The ring goes around the 0 and the 100 at its ends, and around the number beside the pointer.
        var read = Slider.Slider.Object.GetOrAdd<RingsWith>().Parts;
        if (read.Count == 0)
            read.AddRange([
                Slider.AnchorTextMin.Object,
                Slider.AnchorTextMax.Object,
                Slider.SliderValueTextHandle.Object,
            ]);
    }

    /// <remarks>The card's divider goes under the question here too, as it does over answers in rows.</remarks>
    private void BringInTextEntryBox(ExamQuestionData question)
    {
        if (!TestInfo.LockExplanationTextDivider)
            PutDividerUnderQuestion(QuestionMaxHeight);
        var questionFoot = RadioQuestionBox.TextTop - WordsAbove - Label.RenderedHeight;
        TextEntryBox.Object.AnchoredPosition = new(0, Math.Min(TextEntryTop, questionFoot - 90));
        TextEntryBox.BringIn(
            text =>
            {
                TestInfo.OnTextEntryBoxUpdate(TextEntryBox, question, text);
                OnPageClick?.Invoke();
            },
            question.ResponseText.Visible,
            question.QuestionType
        );
    }
}
