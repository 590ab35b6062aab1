namespace Pravu.Lessons;

/// <summary>
/// The lesson that leads into the search for what to take to the hospital. Its one part is the narrated explanation
/// that hosts the search game; while that script is not there, the lesson is offered nowhere.
/// </summary>
public sealed class Lesson_HospitalItems : Lesson
{
    public override string InternalName => "exp_lesson_hospital_items";
    public override List<string> ComponentNames => ["LessonExplanation_HospitalItems"];
}
