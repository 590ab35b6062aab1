/*
 * Plays stress, exercise and nutrition lessons, and one talk started by itself, as the learner
 * that SignIn uses when none is named. The stress lesson and the lone talk each stop to open a
 * page before the remaining answers are given. The quiz helper takes the expected score, while the
 * lone talk is checked here against its record.
 */
namespace Pravu.Tests;

/// <summary>The stress lesson from the lessons page: four talks, the signs of stress to read, then its quiz.</summary>
public class GeneralEducationJourneys
{
    private const string Stress = "lesson_ge_stress_management";
    private const string WhatIsStress = "conversation_ge_what_is_stress";

    [Theory]
    [InlineData(false, WholeLessons.Right, 6)]
    [InlineData(true, WholeLessons.Wrong, 0)]
    public void The_stress_lesson_plays_whole_and_its_quiz_scores_her(bool spanish, int answer, int score)
    {
        using var patient = WholeLessons.SignIn(spanish);
        var language = spanish ? "es" : "en";
        patient.StartWholeLesson(Stress).Reaches(WhatIsStress);
        patient.OpensThePageOf(WhatIsStress, 8, $"ge_stress_signs_{language}");
        patient.PlaysItsTalksAndQuiz(Stress, answer, score, language);
    }

    [Theory]
    [InlineData("lesson_ge_exercise", false)]
    [InlineData("lesson_ge_nutrition", true)]
    public void A_lesson_of_the_course_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish);

    [Fact]
    public void The_labels_talk_from_todays_tasks_shows_how_to_read_a_food_label()
    {
        const string Labels = "conversation_ge_nutrients_you_need_and_food_to_avoid";
        using var patient = WholeLessons.SignIn(spanish: false);
        // StartLessons is given the talk's own name here, so no whole lesson is played around it.
        patient.StartLessons(Labels).Reaches(Labels);
        patient.OpensThePageOf(Labels, 5, "ge_food_label_rule");
        patient.Converse(Labels, WholeLessons.Right).BackAtTheMenu();
        // Assert.Single makes a second record of the talk fail too, not just an outcome other than
        // Completed.
        Assert.Equal("Completed", Assert.Single(patient.WaitForRecords(Labels, 1)).Ending("_outcome_end"));
    }
}
