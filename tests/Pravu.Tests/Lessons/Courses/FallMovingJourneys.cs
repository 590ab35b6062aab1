using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The fall prevention lessons on moving safely, each played whole from <c>fern</c>'s tasks in one language, with
/// varied answers, and each talk's record checked at the portal.
/// </summary>
public class FallMovingJourneys
{
    private const string Learner = "fern";
    private const string FallsDiscussion = "lesson_adaptedmob_falls_discussion";
    private const string GettingUp = "conversation_adaptedmob_getting_up_and_down_safely";

    [Fact]
    public void The_falls_lesson_plays_whole_and_shows_the_steps_for_getting_up()
    {
        using var patient = WholeLessons.SignIn(spanish: false, Learner).StartWholeLesson(FallsDiscussion);
        foreach (var (index, talk) in WholeLessons.Components(FallsDiscussion).Index())
        {
            if (talk == GettingUp)
                OpenTheSteps(patient);
            patient.Converse(talk, index % 3).Screenshot($"{talk}_en");
        }
        patient.BackAtTheMenu();
        patient.AssertRecorded(FallsDiscussion, quizScore: 0);
        var record = patient.WaitForRecords(GettingUp, 1).Single();
        Assert.Equal("adaptedmob_getting_up_steps", record.Ending("popup_1_content_ID"));
    }

    [Theory]
    [InlineData("lesson_adaptedmob_exercise_and_fall_prevention", true)]
    [InlineData("lesson_adaptedmob_risk_factors_for_falls", false)]
    public void A_lesson_on_moving_safely_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish, Learner);

    private static void OpenTheSteps(Patient patient)
    {
        patient.Reaches(GettingUp, within: 120);
        var steps = ParamsLoader.Instance.GetResponseTags($"{GettingUp}_7")[0];
        patient.Press(steps.Attributes!["button_text"], within: 90).Sees("DoneButton", within: 5).Settle();
        patient.Screenshot("adaptedmob_getting_up_steps_en");
        patient.Press("DoneButton").Press("ResumeConversationButton");
    }
}
