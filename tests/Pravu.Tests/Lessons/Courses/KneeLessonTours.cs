using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// arlo plays each lesson of the knee course whole, from the lessons page: every article opened, every question
/// answered, and every quiz answered all right or all wrong. Each part then reaches the portal.
/// </summary>
public class KneeLessonTours
{
    [Theory]
    [InlineData("lesson_tkr_what_to_expect_on_the_day_of_surgery", "en", true)]
    [InlineData("lesson_tkr_what_to_expect_on_the_day_of_surgery", "es", false)]
    [InlineData("lesson_tkr_treatment_for_osteoarthritis", "en", false)]
    [InlineData("lesson_tkr_treatment_for_osteoarthritis", "es", true)]
    [InlineData("lesson_tkr_preparing_for_joint_replacement_surgery", "en", true)]
    [InlineData("lesson_tkr_preparing_for_joint_replacement_surgery", "es", false)]
    [InlineData("lesson_tkr_what_is_total_knee_arthroplasty", "en", false)]
    [InlineData("lesson_tkr_what_is_total_knee_arthroplasty", "es", true)]
    public void He_plays_the_lesson_whole_and_each_part_reaches_the_portal(string lesson, string language, bool passes)
    {
        using var patient = Patient.SignIn(KneeRoad.Learner, language == "es" ? p => p.PreferSpanish() : null);
        patient.StartsTheLesson(lesson);
        var parts = KneeRoad.PartsOf(lesson);
        foreach (var part in parts)
        {
            if (part.StartsWith("lessonquiz_"))
                patient.AnswersTheQuiz(part, passes);
            else
                patient.PlaysTheConversation(part);
        }
        patient.BackAtTheMenu();

        foreach (var part in parts)
            Assert.True(patient.WaitForRecords(part, 1)[0].Complete, part);
    }
}
