/*
 * Defines the irritant avoidance lesson: two talks on smoking, one on irritants at home and at
 * work, and a quiz on both subjects.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson9IrritantAvoidance : Lesson
{
    public override string InternalName => "lesson_copd_irritant_avoidance";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class9A_TheDangersofSmoking",
            "Conversation_Class9B_StrategiesforQuittingSmoking",
            "Conversation_Class9C_EnvironmentalandOccupationalIrritants",
            "LessonQuiz_Quiz9_SmokingandIrritants",
        ];
}
