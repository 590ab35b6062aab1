/*
 * Defines the medications and devices lesson: a two-part medications overview, then respiratory
 * devices, then inhaler techniques, with one quiz over the four talks.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson4MedicationsandRespiratoryDevices : Lesson
{
    public override string InternalName => "lesson_copd_medications_and_respiratory_devices";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class4A_MedicationsOverview_Part1",
            "Conversation_Class4B_MedicationsOverview_Part2",
            "Conversation_Class4C_RespiratoryDevices",
            "Conversation_Class4D_InhalerTechniques",
            "LessonQuiz_Quiz4A_MedicationsandRespiratoryDevices",
        ];
}
