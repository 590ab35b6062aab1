/*
 * Drives the panels on either side of the search game, each shown alone on an empty screen. Both
 * are given the Add method of a list as their callback, so the list records what was chosen and
 * how often. Their buttons need about a second before they respond, which is why the presses
 * follow waits of 1.1.
 */
using Pravu.Games;
using Pravu.Workbench;
using static Pravu.Games.is_HospitalItemsEndMenu.END_CONDITION;

namespace Pravu.Tests;

public class is_StartAndEndPanelJourneys
{
    [Fact]
    public void The_start_panel_leads_to_the_checklist_and_back_and_then_starts_the_game()
    {
        var patient = Patient.OnEmptyScreen();
        var started = new List<bool>();
        var panel = patient.Show<is_StartGamePanel>(Templates.Load(nameof(is_StartGamePanel))!);
        panel.BringIn(started.Add);

        patient.Sees("start_item_search_panel_start_game_text").Screenshot("is_start_panel").Wait(1.1f);
        patient.Press("ButtonChecklist").Sees("hospital_items_checklist_top_text").Press("ButtonBack");
        // Coming back from the checklist calls for the same wait again before the start button is
        // pressed.
        patient.Wait(1.1f).Press("ButtonStartGame").DoesNotSee("start_item_search_panel_start_game_text");

        Assert.Equal([true], started);
    }

    [Theory]
    [InlineData("ButtonRestartLesson", RESTART_LESSON)]
    [InlineData("ButtonReplayGame", REPLAY_GAME)]
    [InlineData("ButtonEndLesson", END)]
    public void Each_choice_of_the_end_menu_is_handed_back_once(
        string button,
        is_HospitalItemsEndMenu.END_CONDITION choice
    )
    {
        var patient = Patient.OnEmptyScreen();
        var chosen = new List<is_HospitalItemsEndMenu.END_CONDITION>();
        var menu = patient.Show<is_HospitalItemsEndMenu>(Templates.Load(nameof(is_HospitalItemsEndMenu))!);
        menu.BringIn(chosen.Add);

        // Her first press, before the choices are ready, does nothing.
        patient.Sees("hospital_items_end_menu_label_main");
        // The menu looks the same in all three cases, so one picture is enough.
        if (choice == END)
            patient.Screenshot("is_end_menu");
        patient.Press(button);
        Assert.Empty(chosen);
        patient.Wait(1.1f).Press(button);

        // Equality with a one-element list rules out a wrong choice, a late effect of the early
        // press and a second call.
        Assert.Equal([choice], chosen);
    }
}
