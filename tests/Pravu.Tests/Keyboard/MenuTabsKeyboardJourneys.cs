using Pravu.Core;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The main menu's tabs by keys: one stop of Tab, on the page that shows, whose arrows go from page to page and stop
/// at either end; and Tab goes through the menu as she reads it, the header's buttons, then its tabs, then the page.
/// </summary>
public class MenuTabsKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tabs_are_one_stop_whose_arrows_choose_the_page_and_stop_at_either_end(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.WaitForTasks().CloseHelp();
        var tabs = KeyFocus
            .Reachable()
            .Where(control => control.Get<SubMenuHeader>() is not null)
            .Select(control => control.Name)
            .ToList();
        Assert.True(tabs.Count >= 3, string.Join(", ", tabs));
        var stops = patient.TabStops();
        Assert.Equal([tabs[0]], stops.Where(tabs.Contains));
        // Her reading: the header's top line from the left, the tabs under it, and then the page.
        Assert.Equal(
            ["SettingsButton", "QuitButton", "HelpButton", tabs[0]],
            stops.TakeWhile(stop => stop != "SearchInput")
        );

        patient.TabTo(tabs[0]).PressKey(Key.Left).Settle();
        Assert.True(patient.HasFocus(tabs[0]), $"Left before the first tab rings {KeyFocus.Shown?.Path}");
        for (var at = 1; at < tabs.Count; at++)
        {
            var (tab, key) = (tabs[at], at % 2 == 1 ? Key.Right : Key.Down);
            // A page seen for the first time brings its guided help, which gives the ring back to the tab.
            patient.PressKey(key).Settle().CloseHelp();
            Assert.True(patient.HasFocus(tab), $"{key} rings {KeyFocus.Shown?.Path}, not {tab}");
            Assert.Equal(tab, MainMenuHeaderBanner.Instance.CurrentPageButton?.Object.Name);
        }
        patient.Screenshot("focus-menu-tab-last" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Right).Settle();
        Assert.Equal(tabs[^1], MainMenuHeaderBanner.Instance.CurrentPageButton?.Object.Name);
        // Tab goes back to the tabs on the one that shows, and on into its page.
        Assert.Equal([tabs[^1]], patient.TabStops().Where(tabs.Contains));
        patient.PressKey(Key.Left).Settle();
        Assert.Equal(tabs[^2], MainMenuHeaderBanner.Instance.CurrentPageButton?.Object.Name);
    }

    /// <summary>
    /// A page that her pointer opened after she had used the keys shows no ring: her first Return presses nothing that
    /// she has not seen, and shows the ring on the page's first control, which her next Return presses. It did nothing
    /// until she found Tab.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Return_on_a_page_that_the_pointer_opened_shows_the_ring_and_the_next_presses_it(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        // She came by keys, and then takes the pointer.
        patient.WaitForTasks().CloseHelp().TabTo("SearchInput");
        patient.KeysOnly = false;
        patient.Press("GoalsSubMenuButton").Settle().CloseHelp().Wait(1);
        Assert.Null(KeyFocus.Shown);
        patient.PressKey(Key.Enter).Settle().Wait(0.5f);
        patient.Screenshot("focus-return-after-pointer" + (spanish ? "-es" : ""));
        Assert.True(patient.HasFocus("AddButton"), $"Her Return rings {KeyFocus.Shown?.Path ?? "nothing"}");
        patient.Wait(1.2f).PressKey(Key.Enter).Settle();
        Assert.False(patient.CanSee("AddButton"), "Her second Return left the goals page as it was");
    }
}
