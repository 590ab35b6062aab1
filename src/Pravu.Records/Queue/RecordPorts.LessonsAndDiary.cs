using System.Xml.Linq;

namespace Pravu.Records;

// What the records of the lessons, the diary and the goals need of their areas.
public static partial class RecordPorts
{
    /// <summary>The main menu, under which the records of its pages (the diary, goals, helpful information) are filed.</summary>
    public static Func<IRecordedObject?> MainMenu { get; set; } = () => null;

    /// <summary>The lessons, their components and their courses, as "LessonSpecifications" lists them.</summary>
    public static ILessonSpecifications LessonSpecifications { get; set; } = new NoLessons();

    /// <summary>She lets the care team read what she writes in lessons; until the app says so, she does not.</summary>
    public static Func<bool> SharesLessonTextWithStaff { get; set; } = () => false;

    /// <summary>She lets what she writes in lessons be shared with others, without her name.</summary>
    public static Func<bool> SharesLessonTextWithOthers { get; set; } = () => false;

    /// <summary>A medication's frequency, given in English, as she reads it; null when it is none of the choices.</summary>
    public static Func<string, string?> MedicationFrequencyInHerLanguage { get; set; } = _ => null;

    /// <summary>A medication's form, given in English, as she reads it; null when it is none of the choices.</summary>
    public static Func<string, string?> MedicationFormInHerLanguage { get; set; } = _ => null;

    private sealed class NoLessons : ILessonSpecifications
    {
        public XElement? Component(string internalName) => null;

        public XElement? LessonWithComponent(string componentName) => null;

        public XElement? CourseOf(string lessonName) => null;
    }
}
