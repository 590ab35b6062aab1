namespace Pravu.Accounts;

/// <summary>Where the settings were opened from.</summary>
public enum SettingsContext
{
    MainMenu,
    ExerciseRestMenu,
    LessonRestMenu,
    TestSettingsMenu,
}
