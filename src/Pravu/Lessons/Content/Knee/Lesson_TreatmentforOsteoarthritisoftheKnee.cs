/*
 * Defines the knee osteoarthritis treatment lesson: non-surgical treatment first, surgical
 * treatment second, then one quiz for both.
 */
namespace Pravu.Lessons;

public sealed class Lesson_TreatmentforOsteoarthritisoftheKnee : Lesson
{
    public override string InternalName => "lesson_tkr_treatment_for_osteoarthritis";
    public override List<string> ComponentNames =>
        [
            "Conversation_OsteoarthritisNonSurgicalTreatmentOverview",
            "Conversation_OsteoarthritisSurgicalTreatmentOverview",
            "LessonQuiz_OsteoarthritisTreatment",
        ];
}
