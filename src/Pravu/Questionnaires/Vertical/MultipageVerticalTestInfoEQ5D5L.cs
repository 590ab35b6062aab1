/*
 * Builds the questions of a questionnaire that are answered by radio buttons or by a slider, and
 * keeps the slider's value. LoadQuestion picks the kind from the English answers,
 * OnVerticalSliderInit draws the slider from the remembered value, and OnVerticalSliderUpdate
 * writes each move both into the question and into that value. The value lives on this object, so
 * a slider that is drawn again shows the last move.
 */
using System.Globalization;
using Pravu.Core;
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Questionnaires;

/// <summary>Five domains of answers and a health scale on an upright slider, whose handle shows only once moved.</summary>
public sealed class MultipageVerticalTestInfoEQ5D5L : MultipageVerticalTestInfo, IHealthScale
{
    private const string SliderAnswer = "slider";

    public MultipageVerticalTestInfoEQ5D5L(string explanationName, int dataLineIndex)
        : base(explanationName, dataLineIndex)
    {
        // A tag that is missing from UniqueTags gives an empty caption instead of an exception.
        SliderTopText = UniqueTags.GetValueOrDefault("SliderTopText_vas", "");
        SliderBottomText = UniqueTags.GetValueOrDefault("SliderBottomText_vas", "");
        SliderCenterText = UniqueTags.GetValueOrDefault("SliderCenterText_vas", "");
    }

    public string SliderTopText { get; }
    public string SliderBottomText { get; }
    public string SliderCenterText { get; }

    /// <summary>The last value of the slider, -1 until it is first moved.</summary>
    public float SelectedSliderValue { get; private set; } = -1;

    /// <summary>
    /// The marker -1 is compared exactly, so it must stay outside the slider's range, or a real
    /// answer would read as unmoved.
    /// </summary>
    public bool HasSelectedSliderValue => SelectedSliderValue != -1;

    public override bool LoadQuestion(
        List<ExamQuestionDataBase> result,
        int index,
        SerialTag visibleTag,
        SerialTag englishTag,
        bool useGridLayout
    )
    {
        // The pattern needs exactly one answer with this tag: an empty list, or the tag beside a
        // second answer, gives radio buttons.
        var kind = GetAnswersForQuestionEnglish(englishTag.Id) is [{ Tag: SliderAnswer }]
            ? QUESTION_TYPE.SLIDER
            : QUESTION_TYPE.RADIO_BUTTONS;
        return AddQuestion(
            result,
            new ExamQuestionDataEQ5D5L(visibleTag.Tag, englishTag.Tag, englishTag.Id, index, kind)
        );
    }

    /// <summary>Until she has moved it, the scale suggests no answer.</summary>
    public override void OnVerticalSliderInit(
        Slider_VerticalNotched slider,
        ExamQuestionData question,
        float sliderValue
    )
    {
        slider.SetSliderText(SliderCenterText, question.FormattedQuestionText, SliderTopText, SliderBottomText);
        if (HasSelectedSliderValue)
            slider.SetSliderValueText(SelectedSliderValue);
        else
            slider.ClearSliderText();
        slider.DisplayHandleUI(HasSelectedSliderValue);
    }

    public override void OnVerticalSliderUpdate(
        Slider_VerticalNotched slider,
        ExamQuestionData question,
        float sliderValue
    )
    {
        // Halves round to the even number: 72.5 gives the score 72 and the text "72", while
        // ScoreFloat keeps 72.5.
        var rounded = (int)MathF.Round(sliderValue);
        var text = rounded.ToString(CultureInfo.InvariantCulture);
        (question.ResponseText, question.Score, question.ScoreFloat) = ((text, text), rounded, sliderValue);
        slider.SetSliderValueText(sliderValue);
        slider.DisplayHandleUI(true);
        SelectedSliderValue = sliderValue;
    }
}
