using System.Globalization;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// One question of the visual vertigo scale: a slider from 0 to 10 in half steps, or not applicable. Where it stood is
/// remembered, so that the page comes back as it was left.
/// </summary>
public sealed class VVAS_QuestionBox : MultipleChoiceQuestionBox
{
    private const string ChosenPuck = "mMST Slider Puck";
    private const string NotApplicablePuck = "Slider Puck grey";
    private const string NotApplicable = VVAS_RememberedSelections.NotApplicable;

    public TogglePanel NAToggle => field ??= Child<TogglePanel>("NAToggle");
    public Slider_VVAS TestSlider => field ??= Child<Slider_VVAS>();
    public UIImageHelper SliderHandle => field ??= TestSlider.SliderHandle.Get<UIImageHelper>()!;

    private static VVAS_RememberedSelections Remembered => VVAS_RememberedSelections.Instance;
    private string Key => QuestionInfo!.QuestionTextVisible;

    public override bool Init(
        ExamQuestionDataBase boxInfo,
        MultipleChoiceTestInfo testInfo,
        Action onAnswerClick,
        bool forceHideLabelBar
    )
    {
        if (TakeQuestion(boxInfo, testInfo, onAnswerClick) is not { } question)
            return false;
        // Without a number, and with no bar of words: the slider's ends say what the numbers mean.
        QuestionLabel.Text = question.FormattedQuestionText;
        LabelBar.Object.Active = false;
        Remembered.Init();

        var (position, notApplicable) = RestoredPosition();
        Record(position / 2);
        TestSlider.BringIn(OnSliderMoved, OnHandleReleases, position);
        NAToggle.SetText(Texts.Get("vvas_row_na_toggle"));
        NAToggle.Toggle.RemoveValueListeners();
        NAToggle.Toggle.SetWithoutNotify(notApplicable);
        NAToggle.SetOnValueChangedMethod(_ => NAToggleDelegate());
        if (notApplicable)
            MarkNotApplicable();
        return true;
    }

    /// <summary>The N/A toggle was pressed.</summary>
    public void NAToggleDelegate()
    {
        if (NAToggle.IsSelected)
        {
            Remembered.AddSelectionText(Key, $"{NotApplicable},{Number(QuestionInfo!.ScoreFloat * 2)}");
            MarkNotApplicable();
            return;
        }
        SliderHandle.SetSprite(ChosenPuck);
        var score = TestSlider.Slider.Value / 2;
        Log.Info("value on 10 slider: " + Number(score));
        Record(score);
        Remember(TestSlider.Slider.Value);
    }

    /// <summary>A press on the handle answers with where the slider is, so that 0 can be chosen without a move.</summary>
    public void OnHandleClicked()
    {
        Record(TestSlider.Slider.Value / 2);
        OnAnswerClick?.Invoke();
        NAToggle.Toggle.SetWithoutNotify(false);
    }

    public void OnHandleReleases()
    {
        OnHandleClicked();
        SliderHandle.SetSprite(ChosenPuck);
    }

    private void OnSliderMoved(float position)
    {
        Record(position / 2);
        OnAnswerClick?.Invoke();
        SliderHandle.SetSprite(ChosenPuck);
        NAToggle.Toggle.SetWithoutNotify(false);
        Remember(position);
    }

    private (float Position, bool NotApplicable) RestoredPosition()
    {
        if (!Remembered.HasSelectionRemembered(Key))
            return (0, false);
        var text = Remembered.GetSelectionText(Key);
        var notApplicable = text.Contains(NotApplicable);
        var number = notApplicable ? text[(text.IndexOf(',') + 1)..] : text;
        return (Utilities.ParseFloat(number) ?? 0, notApplicable);
    }

    private void MarkNotApplicable()
    {
        QuestionInfo!.ResponseText = (NotApplicable, NotApplicable);
        QuestionInfo.ScoreFloat = -1;
        OnAnswerClick?.Invoke();
        SliderHandle.SetSprite(NotApplicablePuck);
    }

    private void Record(float score)
    {
        var text = score.ToString("n2", CultureInfo.InvariantCulture);
        QuestionInfo!.ResponseText = (text, text);
        QuestionInfo.ScoreFloat = score;
    }

    private void Remember(float position) => Remembered.AddSelectionText(Key, Number(position));

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    [Template("VVASMultipleChoiceQuestionPage")]
    private static Node BuildPage() =>
        MultipleChoiceQuestionPage.Describe<MultipleChoiceQuestionPage>(
            Box("QuestionBoxTop"),
            Box("QuestionBoxBottom")
        );

    // Closer set than a box of buttons: the slider is tall, and two questions share a page under a tall text.
    private static Node Box(string name) =>
        Describe<VVAS_QuestionBox>(
                name,
                Kit.Row(
                        "AnswerRow",
                        Templates.Load("Slider_VVAS")!.Grows(),
                        Kit.CheckBox("NAToggle").Reads("vvas_row_na_toggle").Hugs()
                    )
                    .Spaced(40)
                    .Align(Anchor.Center)
            )
            .Padded(Edges.Symmetric(24, 10))
            .Spaced(2);
}
