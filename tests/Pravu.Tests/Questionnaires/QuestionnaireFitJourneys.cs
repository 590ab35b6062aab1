using Pravu.Play;
using Pravu.Questionnaires;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>Spanish at 4:3, where a questionnaire has least room.</summary>
public class QuestionnaireFitJourneys
{
    [Fact]
    public void Each_answer_keeps_to_one_line_and_the_title_widens_again_when_the_pages_are_done()
    {
        using var patient = SignIn(inSpanish: true, "confidence_scale_balance", "exp_test_mffabq");
        patient.StartQuestionnaires("abc", "mffabq").NextUntil($"{Top}/Answer0").Screenshot("questionnaire-abc-page");

        var answers = Hud.Get<MultipleChoiceQuestionnaire>("Questionnaire").FindAll<MultipleChoiceToggleButton>();
        Assert.Contains(answers, answer => answer.Label.Text.StartsWith("100", StringComparison.Ordinal));
        Assert.All(answers, answer => Assert.Equal(1, answer.Label.LineCount));

        // Beside Skip and Options the title gives way; with the way out alone in the corner it has room again.
        var title = Hud.Get<ActivityTitleBanner>();
        patient.AnswerPages(8, 50).WaitUntil(() => Hud.Existing<OptionsButton>()?.Showing != true).Settle();
        Assert.Equal(title.FullWidth, title.Object.Width);
        patient.Screenshot("questionnaire-abc-done");
    }
}
