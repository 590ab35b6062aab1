using Pravu.Menus;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>Presses the check box of the row of this name, which unticks one that is ticked.</summary>
    public Patient Tick(string task) => WaitForTasks().CloseHelp().Press($"{TitleSeen(task)} Button/ActivityToggle");

    /// <summary>Presses the row of this name, which selects it or lets it go.</summary>
    public Patient Choose(string task) =>
        WaitForTasks().CloseHelp().Press($"{TitleSeen(task)} Button/ActivityNameText").CloseHelp();

    /// <summary>The routine's title in the language that she uses, so that a journey names it once for both.</summary>
    public string TitleSeen(string routine) =>
        Sandbox.Current.AskPortal([
            PortalDesk.TitleIn,
            _username,
            routine,
            Pravu.UI.Texts.Language == LanguagePreference.SPANISH ? "es" : "en",
        ]);

    /// <summary>
    /// Goes back to today's tasks from the tests, routines or lessons page, on which the menu comes back after an
    /// activity that was started there. It covers the header.
    /// </summary>
    public Patient BackToTheTasks()
    {
        Settle();
        foreach (var page in ActivitiesMenuPage.Instance?.OpenSubPages.ToList() ?? [])
            CloseHelp().Press(page.Object.Child("BackButton")!);
        return this;
    }

    /// <summary>Waits until the daily tasks have been listed afresh.</summary>
    public Patient WaitForTasks() =>
        WaitUntil(() => ActivitiesMenuPage.Instance is not { IsUpdating: true }, Patience, "the daily tasks").Settle();
}
