/*
 * Defines the lesson on preparing for joint replacement surgery.
 */
namespace Pravu.Lessons;

public sealed class Lesson_PreparingForJointReplacementSurgery : Lesson
{
    public override string InternalName => "lesson_tkr_preparing_for_joint_replacement_surgery";
    /// <summary>
    /// The conversations count down to surgery, from 8 to 10 weeks before to 2 days before, then
    /// introduce the team; the quiz comes last.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_PreparingforJointReplacementSurgeryOverview",
            "Conversation_Whattodo8_to_10weeksbeforeSurgery",
            "Conversation_WhattoDo2WeeksBeforeSurgery",
            "Conversation_WhattoDo1WeekBeforeSurgery",
            "Conversation_WhattoDo2DaysBeforeSurgery",
            "Conversation_MeettheSurgicalandRehabilitationTeam",
            "LessonQuiz_QuizTheWeeksBeforeJointReplacementSurgery",
        ];
}
