/*
 * Plays COPD care lessons as one learner, in English or Spanish, and opens the reading pages that
 * their talks offer. The lesson tests leave the playing to shared helpers, so their rows only
 * choose the lesson, the language and, for the flare-ups quiz, the answers and the score they must
 * earn. The reading-page test drives the patient step by step instead, and its order matters: the
 * talk has to be played as far as its button before the page can be opened and closed.
 */
using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>
/// The COPD care lessons from <c>cora</c>'s tasks, each played whole from the sign-in, and the flare-ups lesson with its
/// quiz passed in English and failed in Spanish.
/// </summary>
public class CopdCareJourneys
{
    private const string Learner = "cora";
    private const string FlareUps = "lesson_copd_exacerbations";

    /// <summary>
    /// The answer and score in a row belong together: Right must earn 6 and Wrong must earn 0, so
    /// change them as a pair.
    /// </summary>
    [Theory]
    [InlineData(false, WholeLessons.Right, 6)]
    [InlineData(true, WholeLessons.Wrong, 0)]
    public void The_flare_ups_lesson_plays_whole_and_its_quiz_scores_her(bool spanish, int answer, int score)
    {
        using var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(FlareUps);
        var language = spanish ? "es" : "en";
        patient.PlaysItsTalksAndQuiz(FlareUps, answer, score, language);
    }

    [Theory]
    [InlineData("lesson_copd_coping_with_copd", false)]
    [InlineData("lesson_copd_long_term_planning_for_copd", true)]
    [InlineData("lesson_copd_pathophysiology_of_chronic_lung_disease", false)]
    [InlineData("lesson_medical_tests_for_copd", true)]
    [InlineData("lesson_copd_medications_and_respiratory_devices", false)]
    [InlineData("lesson_copd_irritant_avoidance", true)]
    public void A_care_lesson_of_the_course_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish, Learner);

    /// <summary>Each talk's page of more to read opens from its button, reads whole, and closes back to the talk.</summary>
    [Theory]
    [InlineData("conversation_copd_flare_ups", false)]
    [InlineData("conversation_copd_understanding_the_copd_action_plan", true)]
    [InlineData("conversation_copd_calming_activities", false)]
    [InlineData("conversation_copd_advance_directives", true)]
    [InlineData("conversation_pulmonary_function_tests", false)]
    [InlineData("conversation_copd_inhaler_techniques", true)]
    [InlineData("conversation_copd_smoking_cessation_strategies", false)]
    [InlineData("conversation_copd_flare_ups", true)]
    [InlineData("conversation_copd_understanding_the_copd_action_plan", false)]
    [InlineData("conversation_copd_calming_activities", true)]
    [InlineData("conversation_copd_advance_directives", false)]
    [InlineData("conversation_pulmonary_function_tests", true)]
    [InlineData("conversation_copd_inhaler_techniques", false)]
    [InlineData("conversation_copd_smoking_cessation_strategies", true)]
    public void A_talk_opens_its_page_of_more_to_read(string talk, bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, Learner).OpenLessons(talk).Reaches(talk);
        patient.PlayUntil(Bubble_ACP.ContentButtonTemplate).CloseHelp();
        // The popup's name before DoneButton ties the check to this page, so a button of the same
        // name elsewhere does not satisfy it.
        patient
            .Press(Bubble_ACP.ContentButtonTemplate)
            .Sees($"{AdditionalContentPopup.TemplateName}/DoneButton", within: 5);
        // Each talk runs once per language, so the suffix keeps its two pictures apart, as in
        // conversation_copd_flare_ups_more_en and conversation_copd_flare_ups_more_es.
        patient.Screenshot($"{talk}_more_{(spanish ? "es" : "en")}");
        patient.Press($"{AdditionalContentPopup.TemplateName}/DoneButton");
        // Pressing the button does not prove that the page closed; its button must also be gone.
        patient.DoesNotSee($"{AdditionalContentPopup.TemplateName}/DoneButton", within: 5);
    }
}
