using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// arlo plays each lesson of the knee course whole, from the lessons page: every article opened, every question
/// answered, and every quiz answered all right or all wrong. Each part then reaches the portal.
/// </summary>
public class KneeLessonTours
{
    private const string PainRelief = "conversation_symptoms_you_may_experience_after_surgery";

    [Theory]
    [InlineData("lesson_tkr_what_to_expect_on_the_day_of_surgery", "en", true)]
    [InlineData("lesson_tkr_what_to_expect_on_the_day_of_surgery", "es", false)]
    [InlineData("lesson_tkr_treatment_for_osteoarthritis", "en", false)]
    [InlineData("lesson_tkr_treatment_for_osteoarthritis", "es", true)]
    [InlineData("lesson_tkr_preparing_for_joint_replacement_surgery", "en", true)]
    [InlineData("lesson_tkr_preparing_for_joint_replacement_surgery", "es", false)]
    [InlineData("lesson_tkr_what_is_total_knee_arthroplasty", "en", false)]
    [InlineData("lesson_tkr_what_is_total_knee_arthroplasty", "es", true)]
    [InlineData("lesson_tkr_what_to_expect_after_surgery", "en", true)]
    [InlineData("lesson_tkr_what_to_expect_after_surgery", "es", false)]
    public void He_plays_the_lesson_whole_and_each_part_reaches_the_portal(string lesson, string language, bool passes)
    {
        using var patient = Patient.SignIn(KneeRoad.Learner, language == "es" ? p => p.PreferSpanish() : null);
        patient.StartsTheLesson(lesson);
        var parts = KneeRoad.PartsOf(lesson);
        var row = $"{language}_{(passes ? "passed" : "failed")}";
        foreach (var part in parts)
        {
            if (part.StartsWith("lessonquiz_"))
                patient.AnswersTheQuiz(part, passes, row);
            else
                patient.PlaysTheConversation(part, row);
        }
        patient.BackAtTheMenu();

        foreach (var part in parts)
            Assert.True(patient.WaitForRecords(part, 1)[0].Complete, part);

        // The pain relief picture counts her wrong pick and both right ones.
        if (parts.Contains(PainRelief))
        {
            var record = patient.WaitForRecords(PainRelief, 1)[0];
            var picks = record.Parameters.First(p => p.Name.EndsWith("interactive_diagram_response_count_total"));
            Assert.Equal("3", picks.Value);
        }
    }
}
