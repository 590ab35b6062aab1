/*
 * Points the static members of RecordPorts at the main menu, the lesson specifications, the
 * sharing preferences and the medication wording. Fill has to run before anything reads those
 * ports. It fetches nothing itself: each delegate asks its source when it is called, so a later
 * change of preference or language choice is seen.
 */
using System.Xml.Linq;
using Pravu.Diary;
using Pravu.Lessons;
using Pravu.Records;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Core;

/// <summary>Fills what the records of the lessons, the diary and the goals need of their areas.</summary>
internal static class DiaryAndLessonRecordPorts
{
    public static void Fill()
    {
        // Looked up at each call, so the port follows whichever menu exists then and gives null
        // while there is none.
        RecordPorts.MainMenu = () => MainMenu.Instance?.ReportingObject;
        RecordPorts.LessonSpecifications = new Lessons();
        RecordPorts.SharesLessonTextWithStaff = () =>
            LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_staff);
        RecordPorts.SharesLessonTextWithOthers = () =>
            LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_others);
        RecordPorts.MedicationFrequencyInHerLanguage = english => Visible(MedicationUtility.FrequencyListId, english);
        RecordPorts.MedicationFormInHerLanguage = english => Visible(MedicationUtility.FormListId, english);
    }

    /// <summary>
    /// Gives null instead of the English word when the list has no visible choice for it, which
    /// leaves the fallback to the caller.
    /// </summary>
    private static string? Visible(string listId, string english) =>
        MedicationUtility.TryGetVisibleChoice(listId, english, out var text) ? text : null;

    /// <summary>
    /// Wraps the static methods of LessonSpecification in an object, because static methods cannot
    /// fulfil an interface's instance members.
    /// </summary>
    private sealed class Lessons : ILessonSpecifications
    {
        public XElement? Component(string internalName) => LessonSpecification.Component(internalName);

        public XElement? LessonWithComponent(string componentName) =>
            LessonSpecification.LessonWithComponent(componentName);

        public XElement? CourseOf(string lessonName) => LessonSpecification.CourseOf(lessonName);
    }
}
