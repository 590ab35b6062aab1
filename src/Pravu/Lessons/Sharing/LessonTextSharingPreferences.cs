namespace Pravu.Lessons;

/// <summary>Who may read what the patient writes in lessons.</summary>
public partial class LessonTextSharingPreferences
{
    /// <summary>A choice that the care team offers has not been made yet.</summary>
    public static bool HasMissingPreferences { get; set; }
}
