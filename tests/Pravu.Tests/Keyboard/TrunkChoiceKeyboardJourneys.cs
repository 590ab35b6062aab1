/*
 * Walks a patient by keys to the trunk's selection panel along two roads, from the set-up and from
 * a finished game's Play again, then hands over to StrayReturnsStartNoGame for the checks both
 * share. The location, item and game settings are static, so each test sets what it needs after
 * signing in and before it opens the trunk.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// "Where do we look?" by keys alone: its Next starts a game, so the ring never comes to it by itself, from the set-up
/// nor from the results' Play again, and a stray Return there starts no game she did not choose.
/// </summary>
public class TrunkChoiceKeyboardJourneys
{
    private const string Next = "TTPanel_Selection/NextButton";

    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;

    private static Patient SignIn(bool spanish) => Patient.SignInByKeys("nell", spanish);

    /// <summary>
    /// Expects the selection panel to be on its way with Next ready to press. Focus is checked
    /// before any key, since a Return on a ringed Next would start the game. If Next can still be
    /// pressed after three Returns, the panel has not given way to a game.
    /// </summary>
    private static void StrayReturnsStartNoGame(Patient patient, string shot)
    {
        patient.AtScreen(Next).Wait(1.5f).Screenshot(shot);
        Assert.False(patient.HasFocus(Next), "The ring came to Next by itself");
        patient.PressKey(Key.Enter).Wait(0.6f).PressKey(Key.Enter).Wait(0.6f).PressKey(Key.Enter).Wait(1);
        Assert.True(patient.CanPress(Next), "Stray Returns on \"Where do we look?\" started a game");
        patient.TabTo(Next).Wait(0.6f).Screenshot(shot + "-ring");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_from_the_set_up_waits_for_her_Tab(bool spanish)
    {
        // Kitchen and Gems are set here because this test chooses neither on the panel itself.
        using var patient = SignIn(spanish);
        (TreasureTrunk.HasPlayedBefore, TreasureTrunk.SelectedLocation, TreasureTrunk.SelectedItemType) = (
            true,
            "Kitchen",
            "Gems"
        );
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        StrayReturnsStartNoGame(patient, "trunk-choice-from-setup" + (spanish ? "-es" : ""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Returns_on_the_results_begin_no_second_game(bool spanish)
    {
        using var patient = SignIn(spanish);
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            1,
            5
        );
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        patient.Press("TTPanel_Selection/Kitchen").Press("TTPanel_Selection/Gems").Press(Next);
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        // Space goes down once the locks show and stays down until GameEnded, then comes up so
        // that no held key mixes with the Returns on the results.
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
        Keyboard.Release(Key.Space);
        patient.AtScreen("TTPanel_PlaythroughResults/PlayAgainButton").Wait(1);
        patient.KeyPress("TTPanel_PlaythroughResults/PlayAgainButton");
        StrayReturnsStartNoGame(patient, "trunk-choice-from-results" + (spanish ? "-es" : ""));
    }
}
