namespace Pravu.Tests;

/// <summary>
/// The COPD care lessons from <c>cora</c>'s tasks, each played whole from the sign-in, and the flare-ups lesson with its
/// quiz passed in English and failed in Spanish.
/// </summary>
public class CopdCareJourneys
{
    private const string Learner = "cora";
    private const string FlareUps = "lesson_copd_exacerbations";
    private const string FlareUpsQuiz = "lessonquiz_copd_preventing_flare_ups";

    [Theory]
    [InlineData(false, WholeLessons.Right, 6)]
    [InlineData(true, WholeLessons.Wrong, 0)]
    public void The_flare_ups_lesson_plays_whole_and_its_quiz_scores_her(bool spanish, int answer, int score)
    {
        using var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(FlareUps);
        var language = spanish ? "es" : "en";
        foreach (var (index, component) in WholeLessons.Components(FlareUps).Index())
            if (component != FlareUpsQuiz)
                patient.Converse(component, index % 3).Screenshot($"{component}_{language}");

        patient.TakeQuiz(FlareUpsQuiz, answer).Screenshot($"{FlareUpsQuiz}_{language}");
        Assert.StartsWith($"{score} / 6", patient.TextOf("ScorePoints"));
        patient.Press("ContinueButton").BackAtTheMenu();
        patient.AssertRecorded(FlareUps, score);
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
}
