using Pravu.Accounts;

namespace Pravu.Lessons;

/// <summary>The settings as the lesson's rest menu opens them: the volumes only.</summary>
public sealed class LessonSettingsMenu : SettingsMenu
{
    public static new LessonSettingsMenu? Instance
    {
        get => field.Alive();
        private set;
    }

    public void BringInLessonSettingsMenu(Action? onDismiss) =>
        BringInSettingsMenu(onDismiss, SettingsContext.LessonRestMenu);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    [Template(nameof(LessonSettingsMenu))]
    private static Node Build() => Describe<LessonSettingsMenu>();
}
