namespace Pravu.Lessons;

public sealed class LessonExplanation_HospitalItems : LessonExplanation
{
    public override string InternalName => "lesson_hospital_items";
    public override string ExplanationName => "ExplanationLesson_HospitalItems";
}
