/*
 * Ties the hospital items lesson part to the explanation that it hosts.
 */
namespace Pravu.Lessons;

public sealed class LessonExplanation_HospitalItems : LessonExplanation
{
    /// <summary>
    /// Shared with the explanation, which builds its lesson record from this same constant.
    /// </summary>
    public override string InternalName => ExplanationLesson_HospitalItems.PartName;
    /// <summary>
    /// The explanation's class name, not its own ExplanationName, which is
    /// exp_lesson_hospital_items.
    /// </summary>
    public override string ExplanationName => "ExplanationLesson_HospitalItems";
}
