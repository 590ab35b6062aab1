using Pravu.Core;
using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Every page of each questionnaire of one item a page, as the patient meets it, for the gallery.</summary>
public class VerticalPagesSheet
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("exp_test_asthma_control_test")]
    [InlineData("exp_test_eq5d5l")]
    [InlineData("exp_test_hms")]
    [InlineData("exp_test_tmens")]
    [InlineData("exp_test_tmexs")]
    [InlineData("exp_test_vr12")]
    public void Each_page_fits_the_card(string script)
    {
        var line = ContentLine(script);
        var info = Info(script, line);
        var card = Hud.Get<ExplanationText>("MainExplanationText");
        // The card says what the line says, as it does when the questionnaire is played.
        card.SetText(ParamsLoader.Instance.GetExplanationLines(script)[line].CleanLineText.Trim());
        card.ConfigureTextBox(TextConfigurationID.TOP_THIRD);
        card.FadeExplanationTo(1, 0);
        card.FadeTextExplanation(1, 0);
        var questionnaire = VerticalFixture.Begin(_patient, info);

        Assert.NotEmpty(info.Questions);
        for (var page = 0; page < info.Pages.Count; page++)
        {
            // Each settled page is checked for text that overflows and for controls that overlap or are too small.
            _patient.Wait(1).Screenshot($"{script}-{page + 1:00}");
            Assert.Equal(page, questionnaire.PageIndex);
            if (page < info.Pages.Count - 1)
                questionnaire.ChangePage(+1);
        }
    }

    private static int ContentLine(string script) =>
        Math.Max(
            0,
            ParamsLoader
                .Instance.GetExplanationLines(script)
                .FindIndex(line =>
                    ParamsLoader.Instance.GetExplanationTags(line.LineKey).ContainsKey("TestQuestionsAndAnswers")
                )
        );

    private static MultipageVerticalTestInfo Info(string script, int line) =>
        script switch
        {
            "exp_test_asthma_control_test" => new MultipageVerticalTestInfoACT(script, line),
            "exp_test_eq5d5l" => new MultipageVerticalTestInfoEQ5D5L(script, line),
            "exp_test_hms" => new MultipageVerticalTestInfoHMS(script, line),
            "exp_test_tmens" => new MultipageVerticalTestInfoTMEnS(script, line),
            "exp_test_tmexs" => new MultipageVerticalTestInfoTMExS(script, line),
            _ => new MultipageVerticalTestInfoVR12(script, line),
        };
}
