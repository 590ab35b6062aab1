using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>Finds a lesson component's entry, its lesson's and its course's, whose names and ids its record carries.</summary>
public interface ILessonSpecifications
{
    XElement? Component(string internalName);

    XElement? LessonWithComponent(string componentName);

    XElement? CourseOf(string lessonName);
}
