/*
 * Ties the attributes of a script's lines to the vestibular screen. Each row hangs actions on the
 * beginning or end of the line it is given, and the helpers return the line so that rows can chain
 * them.
 */
using Pravu.Explanation;

namespace Pravu.Vestibular;

/// <summary>The script attributes that drive the vestibular screen.</summary>
internal sealed class VestibularLineActions : LineActions
{
    /// <summary>
    /// "leave_screen_up" adds no end action, so the garden screen outlasts its line until something
    /// else hides it, such as a line with "hide_screen".
    /// </summary>
    protected override Dictionary<string, Action<LineSetup>> Rows =>
        new()
        {
            ["show_vor_next_button"] = line => OffersNext(line),
            ["show_vor_back_and_next_buttons"] = line =>
                OffersNext(line).Begin(() => UI.BringInBackButton()).End(() => UI.Button_Back.Dismiss()),
            ["show_exit_button"] = line => line.Begin(() => UI.BringInExitButton()).End(() => UI.ExitButton.Dismiss()),
            ["show_screen"] = line => HidesScreen(ShowsScreen(line, tutorial: false)),
            ["show_tutorial_screen"] = line => HidesScreen(ShowsScreen(line, tutorial: true)),
            ["leave_screen_up"] = line => ShowsScreen(line, tutorial: false),
            ["hide_screen"] = line => HidesScreen(line),
        };

    /// <summary>
    /// Looked up anew whenever an action runs, not when the rows are built.
    /// </summary>
    private static Vestibular_RoutineUI UI => Vestibular_RoutineUI.Instance;

    private static LineSetup OffersNext(LineSetup line) =>
        line.Holds().Begin(() => UI.BringInNextButton()).End(() => UI.Button_Next.Dismiss());

    private static LineSetup ShowsScreen(LineSetup line, bool tutorial) =>
        line.Begin(() => UI.DisplayGardenScreen(tutorial));

    /// <summary>
    /// Acts when the line ends, so the screen can stay up while the line plays.
    /// </summary>
    private static LineSetup HidesScreen(LineSetup line) => line.End(() => UI.HideGardenScreen());
}
