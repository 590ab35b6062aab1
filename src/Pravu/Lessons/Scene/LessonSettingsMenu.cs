/*
 * Reuses the settings menu for a lesson's rest: the opening call only adds the LessonRestMenu
 * context to the inherited one, and creation records the menu in Instance.
 */
using Pravu.Accounts;

namespace Pravu.Lessons;

/// <summary>The settings as the lesson's rest menu opens them: the volumes only.</summary>
public sealed class LessonSettingsMenu : SettingsMenu
{
    private static readonly WeakInstance<LessonSettingsMenu> s_instance = new();

    /// <summary>
    /// Hides the inherited Instance rather than overriding it, so code that asks through
    /// SettingsMenu does not read this one.
    /// </summary>
    public static new LessonSettingsMenu? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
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
