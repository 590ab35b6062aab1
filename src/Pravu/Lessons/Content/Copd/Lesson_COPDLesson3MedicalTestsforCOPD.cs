/*
 * Defines the lesson on medical tests: two talks and a quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson3MedicalTestsforCOPD : Lesson
{
    /// <summary>
    /// Unlike the other COPD lessons' names, this one does not begin with "lesson_copd_".
    /// </summary>
    public override string InternalName => "lesson_medical_tests_for_copd";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class3A_PulmonaryFunctionTests",
            "Conversation_Class3B_OtherTestsforCOPD",
            "LessonQuiz_Quiz3A_MedicalTestsforCOPD",
        ];
}
