namespace Pravu.Menus;

/// <summary>The page of lessons.</summary>
public partial class LessonPage
{
    /// <summary>Without a catalogue of lessons to ask, any lesson may.</summary>
    public static bool LessonSetContainsTextEntryPopups(List<ActivityInfo> lessons) => lessons.Count > 0;
}
