/*
 * Tests the bar under the rooms of the search game: changing rooms, resting, and leaving. Each
 * test begins a game through ItemSearchStage and drives it by the bar's buttons, then reads the
 * attempt's panels, the bar's Locked flag or the recorded attempt data. Locked is the state they
 * share: it is set during a room change and when the results come, and must be clear again once
 * she is back in the rooms. EmptyBag gives the score from which the quit test works out its
 * expected points.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class is_MenuBarJourneys
{
    [Fact]
    public void While_a_room_changes_the_bar_holds_still_and_the_current_room_s_button_builds_nothing()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        var rooms = attempt.BackgroundController;

        // The centres are noted before the change starts, so that the taps below land on these
        // spots while the bar is locked.
        var others = ((string[])["ButtonBathroom", "ButtonPause", "ButtonInventory", "ButtonLeave"])
            .Select(button => attempt.MenuBar.Child(button).WorldRect.Center)
            .ToList();
        // Ten steps after the release the change is still under way, which is the moment this test
        // needs.
        patient.Hold("ButtonKitchen").Release().Step(10);
        Assert.True(attempt.MenuBar.Locked);
        foreach (var button in others)
            patient.TapAt(button);
        // The bathroom tap is the one that could have altered the room; the other three would each
        // have opened one of the panels checked next.
        Assert.Equal(ITEM_SEARCH_BG_TYPE.Kitchen, rooms.BGCurrent!.BgType);
        Assert.False(attempt.PauseMenu.Showing || attempt.Inventory.Showing || attempt.LeaveConfirmDialog.Showing);

        patient.Wait(1.2f);
        var kitchen = rooms.BGCurrent;
        patient.Press("ButtonKitchen").Wait(1.2f);
        // The very same room object must remain, since a rebuilt kitchen would have the same type
        // and pass a weaker check.
        Assert.Same(kitchen, rooms.BGCurrent);
        Assert.False(attempt.MenuBar.Locked);
        var marker = attempt.MenuBar.Child("EnvironmentButtonHighlight").WorldRect.Center;
        Assert.Equal(attempt.MenuBar.Child("ButtonKitchen").WorldRect.Center, marker);
    }

    [Fact]
    public void Rest_then_start_again_then_back_records_nothing_and_rest_then_stop_ends_the_attempt_as_quit()
    {
        var patient = Patient.OnEmptyScreen();
        var handedBack = 0;
        var game = ItemSearchStage.Begin(patient, () => handedBack++);

        patient.Press("ButtonPause").Sees("is_pause_menu_title").Sees("is_pause_menu_text").Screenshot("is_pause_menu");
        patient.Press("RestartButton").Sees("is_pause_menu_message_restart").Screenshot("is_pause_menu_restart");
        patient
            .Press("ExitGameDialog/Button_Left")
            .Sees("is_pause_menu_continue")
            .DoesNotSee("is_pause_menu_message_restart");
        // Back among the choices, the one that came up under the pointer does not look chosen, until it moves.
        var restart = patient.Find<ButtonPanel>("RestartButton").Button;
        Assert.Equal(ControlState.Normal, restart.State);
        // A shift of 10 keeps the pointer on the button while still counting as a move.
        patient.MoveTo(restart.Object.WorldRect.Center + new Vector2(10, 0)).Settle();
        Assert.Equal(ControlState.Highlighted, restart.State);
        // Asking to restart and then turning back must not leave an attempt behind in the records.
        Assert.Empty(game.Data.AttemptData);
        patient.Press("ContinueButton").DoesNotSee("is_pause_menu_text");
        Assert.False(ItemSearchStage.Attempt(game).MenuBar.Locked);

        patient.Take("glasses");
        patient.Press("ButtonPause").Press("QuitButton").Sees("is_pause_menu_message_quit");
        patient.Press("ExitGameDialog/Button_Right").Wait(1.5f);

        var attempt = Assert.Single(game.Data.AttemptData.Values);
        // The status and the number of calls are compared together: quitting records one attempt
        // and hands back once.
        Assert.Equal((GameAttemptStatus.QUIT, 1), (attempt.Status, handedBack));
        // Scored from the bag as it was: the glasses brought, all else left at home.
        var glasses = new TKR_Item("glasses");
        // Every item counts with either its leave score or its bring score, so packing one swaps
        // the first for the second. An item worth -15 left and 20 brought would lift the total by
        // 35.
        Assert.Equal(EmptyBag() - glasses.LeaveScore + glasses.BringScore, attempt.PointsSansBonus);
    }

    [Fact]
    public void Leaving_and_then_not_yet_goes_back_to_the_rooms_and_ready_locks_the_bar_for_the_results()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));

        patient.Press("ButtonLeave").Press("ButtonNotYet").DoesNotSee("itemsearch_leave_confirm_message");
        // Taking something from another room shows that the bar and the rooms really work again
        // after ButtonNotYet.
        patient.Press("ButtonBathroom").Wait(1.2f).Take("toothbrush");
        Assert.Equal("1", attempt.MenuBar.GetChild<RichText>("LabelinventoryItemCount")!.Text);

        patient.Press("ButtonLeave").Press("ButtonReady").Sees("is_results_start_heading");
        Assert.True(attempt.MenuBar.Locked);
    }

    // What an empty bag scores: every item of the house left at home.
    private static int EmptyBag() =>
        new ItemSearchScoring([.. Enum.GetNames<SEARCH_ITEM>().Select(name => new TKR_Item(name))], []).FinalScore;
}
