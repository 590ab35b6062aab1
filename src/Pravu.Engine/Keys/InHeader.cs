namespace Pravu.Engine;

/// <summary>
/// A control of the screen's header, above what the page is for, as a test's Options: her first Tab, and her Return
/// where no ring shows, begin the page's own controls below it. A stray Return after Stop rang Options, and the next
/// opened the settings over her test. Shift+Tab and her later Tabs still come to it.
/// </summary>
public sealed class InHeader : Component
{
    public static bool Holds(SceneObject control) => control.FindInParents<InHeader>() is { Enabled: true };
}
