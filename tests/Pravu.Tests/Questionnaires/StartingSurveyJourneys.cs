using Pravu.Core;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>The starting survey, reached from the sign-in by the patient who answers the questionnaires.</summary>
public class StartingSurveyJourneys
{
    private const string Unit = "vertical_questionnaire_text_entry_box_label_";

    /// <summary>
    /// Hana ticks the starting survey on her tests page. A height, a weight and an age that no body has are each
    /// refused with the range in her language, the box keeps what she typed, and Next waits; once she mends them, the
    /// care team gets what she mended them to, never a number cut to the range.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hana_s_starting_survey_refuses_a_body_that_no_one_has_and_keeps_what_she_typed(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = Patient.SignIn(
            "hana",
            prepare: patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
            }
        );
        patient.StartQuestionnaires("tmens").NextUntil("TextInputFeet");

        patient.Type("TextInputFeet", "9").Type("TextInputInches", "4").PressKeys(Key.Tab);
        Refused(patient, "TextInputFeet", "9", 3, 8, "feet");
        patient.Screenshot($"tmens_height_refused_{language}");
        patient.Type("TextInputFeet", "5").Type("TextInputInches", "14").PressKeys(Key.Tab);
        Refused(patient, "TextInputInches", "14", 0, 11, "inches");
        patient.Type("TextInputInches", "4").PressKeys(Key.Tab).Press(Next).Wait(1);

        patient.Type("TextInput", "1600").PressKeys(Key.Tab);
        Refused(patient, "TextInput", "1600", 50, 700, "lbs");
        patient.Screenshot($"tmens_weight_refused_{language}");
        patient.Type("TextInput", "160").PressKeys(Key.Tab).Press(Next).Wait(1);

        patient.Type("TextInput", "150").PressKeys(Key.Tab);
        Refused(patient, "TextInput", "150", 10, 120, "years_old");
        patient.Screenshot($"tmens_age_refused_{language}");
        patient.Type("TextInput", "63").PressKeys(Key.Tab).Press(Next).Wait(1);
        patient.AnswerEveryPageLeftWithFirstAnswers().ArrivesIn(MainMenu.SceneName, within: 60);

        var record = Assert.Single(patient.Portal.Records("exp_test_tmens"));
        var values = record.Parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        Assert.Equal(
            ("5:4", "160", "63"),
            (
                values["h_tmens_question_tmens1_response"],
                values["h_tmens_question_tmens2_response"],
                values["h_tmens_question_tmens3_response"]
            )
        );
    }

    private static void Refused(Patient patient, string box, string typed, int low, int high, string unit)
    {
        var said = patient.Settle().Find<RichText>("RangeMessage");
        Assert.True(said.Object.Active, $"{typed} in {box} was taken without a word");
        Assert.StartsWith(Texts.Get("text_number_typed").Replace("{0}", typed), said.Text);
        Assert.All([$"{low}", $"{high}", Texts.Get(Unit + unit)], part => Assert.Contains(part, said.Text));
        Assert.Equal(typed, patient.Find<InputField>(box).Text);
        Assert.False(patient.NextGoesOn(), $"Next took the {typed} that was refused");
    }
}
