/*
 * Drives a patient, signed in as one learner, through the COPD lessons with the shared
 * WholeLessons helpers. The breathing lesson is stepped by hand as far as the page in its first
 * talk, then handed to the common run of talks and quiz. The other lessons go straight to
 * PlayWhole, in both languages.
 */
namespace Pravu.Tests;

/// <summary>
/// The COPD lessons on daily living from <c>cora</c>'s tasks: breathing and mucus, exercise, eating and everyday
/// life, each played whole and ending in the portal's records.
/// </summary>
public class CopdLivingJourneys
{
    private const string Learner = "cora";
    private const string Breathing = "lesson_copd_breathing_techniques_and_secretion_clearance";
    private const string BellyBreathing = "conversation_copd_breathing_techniques";

    /// <summary>
    /// Right answers must score 6 and wrong ones 0; pairing each with a language covers both in two
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(false, WholeLessons.Right, 6)]
    [InlineData(true, WholeLessons.Wrong, 0)]
    public void The_breathing_lesson_shows_the_steps_of_belly_breathing_and_its_quiz_scores_her(
        bool spanish,
        int answer,
        int score
    )
    {
        using var patient = WholeLessons.SignIn(spanish, Learner);
        var language = spanish ? "es" : "en";
        patient
            .StartWholeLesson(Breathing)
            .Reaches(BellyBreathing, within: 60)
            .Sees("lesson_intro_class_popup_message_0", within: 60)
            .CloseHelp();
        // The name ends in the language, so the Spanish row passes copd_belly_breathing_steps_es.
        patient.OpensThePageOf(BellyBreathing, 5, $"copd_belly_breathing_steps_{language}");
        patient.PlaysItsTalksAndQuiz(Breathing, answer, score, language);
    }

    [Theory]
    [InlineData("lesson_copd_exercising", true)]
    [InlineData("lesson_copd_exercising", false)]
    [InlineData("lesson_copd_eating_right", false)]
    [InlineData("lesson_copd_eating_right", true)]
    [InlineData("lesson_copd_activities_of_daily_living", true)]
    [InlineData("lesson_copd_activities_of_daily_living", false)]
    public void A_lesson_on_daily_living_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish, Learner);
}
