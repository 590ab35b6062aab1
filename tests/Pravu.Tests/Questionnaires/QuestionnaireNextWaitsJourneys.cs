using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Explanation;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>
/// A questionnaire page not yet answered greyed Next and said nothing: Next now takes her press, stays on the page,
/// and says to choose an answer first. Nothing red shows before she tries, and the page is scored only as answered.
/// </summary>
public class QuestionnaireNextWaitsJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_on_a_page_not_yet_answered_stays_and_says_to_answer_first(bool inSpanish)
    {
        using var patient = SignIn(inSpanish, "confidence_scale_balance");
        patient.StartQuestionnaires("abc").NextUntil($"{Top}/Answer0").Settle();
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        var suffix = inSpanish ? "-es" : "";
        patient.Sees(PageOf(1, 8)).DoesNotSee(reason).Screenshot("abc-unanswered" + suffix);

        patient.Press(Next).Wait(2).Sees(PageOf(1, 8)).Sees(reason).Screenshot("abc-unanswered-next-pressed" + suffix);
        // Half the page is not the page: the reason stays, and so does she.
        patient.Press($"{Top}/Answer60").Press(Next).Wait(2).Sees(PageOf(1, 8)).Sees(reason);
        patient.Press($"{Bottom}/Answer60").DoesNotSee(reason).Press(Next).Wait(2);
        patient.Sees(PageOf(2, 8)).DoesNotSee(reason).Screenshot("abc-second-page" + suffix);

        patient.AnswerPages(7, 60).ToTheResults();
        patient.Sees("test_confidence_scale_balance_greater_result");
    }

    /// <summary>
    /// A questionnaire of one question greyed Next until she answered: Next now takes her press, stays on the
    /// question, and says to choose an answer first; nothing red before, and her answer alone goes on.
    /// </summary>
    [Theory]
    [InlineData("exp_test_mmrc", "mmrc", false)]
    [InlineData("exp_test_qsp", "qsp", true)]
    public void Next_on_a_single_question_not_yet_answered_stays_and_says_to_answer_first(
        string token,
        string shortName,
        bool inSpanish
    )
    {
        using var patient = SignIn(inSpanish, token);
        RadioQuestionBox box() => Hud.Get<RadioQuestionBox>();
        patient.StartQuestionnaires(shortName);
        bool Asked() => box().Showing && box().ResponseLines.Any(line => !line.NotARadioButton);
        bool Ready() => Asked() || patient.CanPress(Next);
        patient.WaitUntil(Ready, 60, "the question");
        while (!Asked())
            patient.Press(Next).Wait(2).WaitUntil(Ready, 60, "the question");
        patient.Settle().Wait(1);
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        var first = box().ResponseLines.First(line => !line.NotARadioButton).Object.Name;
        var suffix = inSpanish ? "-es" : "";
        patient.DoesNotSee(reason).Screenshot($"{shortName}-unanswered{suffix}");

        var line = ExplanationBase.CurrentExplanation!.CurrentLineIndex;
        patient.Press(Next).Wait(2).Sees(first).Sees(reason).Screenshot($"{shortName}-unanswered-next-pressed{suffix}");
        Assert.Equal(line, ExplanationBase.CurrentExplanation!.CurrentLineIndex);

        patient.Press(first).DoesNotSee(reason).Press(Next).Wait(2).DoesNotSee(first);
    }

    /// <summary>
    /// A page of a questionnaire in a column, and its health slider, greyed Next until answered: Next now takes her
    /// press, stays on the page, and says to choose an answer, or to move the slider, first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_on_a_column_page_or_its_slider_not_yet_answered_stays_and_says_why(bool inSpanish)
    {
        using var patient = SignIn(inSpanish, "exp_test_eq5d5l");
        const string first = "Answer_Walking is easy for me";
        patient.StartQuestionnaires("eq5d5l").NextUntil(first).Settle();
        var answerFirst = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        var slideFirst = Utilities.StripFormatting(Texts.Get("test_next_waits_for_slider"))!;
        var suffix = inSpanish ? "-es" : "";
        var questionnaire = Hud.Get<MultipageVerticalQuestionnaire>();
        patient.DoesNotSee(answerFirst);

        patient.Press(Next).Wait(2).Sees(first).Sees(answerFirst).Screenshot("eq5d5l-unanswered-next-pressed" + suffix);
        Assert.Equal(0, questionnaire.PageIndex);
        patient.Press(first).DoesNotSee(answerFirst).Press(Next).Wait(2);
        Assert.Equal(1, questionnaire.PageIndex);
        // The reason stood in the page counter's place, and the counter is back.
        patient.DoesNotSee(answerFirst).Sees(PageOf(2, 6));

        patient.AnswerTheRestWithFirstAnswersUntil("Slider_VerticalNotched").DoesNotSee(slideFirst);
        var page = questionnaire.PageIndex;
        patient.Press(Next).Wait(2).Sees(slideFirst).Screenshot("eq5d5l-slider-untouched-next-pressed" + suffix);
        Assert.Equal(page, questionnaire.PageIndex);
        patient.Drag("Slider_VerticalNotched/Slider", 0, 120).DoesNotSee(slideFirst).Press(Next).ToTheResults();
    }

    private static string PageOf(int page, int pages) =>
        string.Format(CultureInfo.CurrentCulture, Texts.Get("multiple_choice_test_page_number"), page, pages);
}
