using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The asthma course's lessons from <c>asha</c>'s tasks, each played from its first talk to its last with varied
/// answers, and each talk's record checked at the portal.
/// </summary>
public class AsthmaJourneys
{
    private const string Learner = "asha";

    [Theory]
    [InlineData("lesson_asthma_self_care", false)]
    [InlineData("lesson_asthma_self_care", true)]
    [InlineData("lesson_asthma_medications", false)]
    [InlineData("lesson_asthma_medications", true)]
    public void A_lesson_of_the_asthma_course_plays_whole(string lesson, bool spanish)
    {
        using var patient = Patient.SignIn(
            Learner,
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        var language = spanish ? "es" : "en";
        patient.StartWholeLesson(lesson).Sees("lesson_intro_class_popup_message_0", within: 60).CloseHelp();
        foreach (var (index, talk) in WholeLessons.Components(lesson).Index())
            patient.Converse(talk, index % 3).Screenshot($"{talk}_{language}");
        // The last talk goes on for a while after its last question.
        patient.ArrivesIn(MainMenu.SceneName, within: 180);
        patient.AssertRecorded(lesson, quizScore: 0);
    }
}
