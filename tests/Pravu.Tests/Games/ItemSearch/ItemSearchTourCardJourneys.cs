/*
 * Checks in both languages that the tour's opening card holds the keyboard and dims what lies
 * behind it. The game is begun directly, not through ItemSearchStage, because that helper closes
 * the very card under test.
 */
using Pravu.Core;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The tour's first card is a dialog, as its last is: the house dims under it, and her keys stay on it.</summary>
public class ItemSearchTourCardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_card_of_the_tour_dims_the_rooms_and_Leave_and_holds_Tab(bool spanish)
    {
        var patient = Patient.OnEmptyScreen();
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var game = patient.Show<ItemSearch>(Templates.Load(nameof(ItemSearch))!);
        game.Begin(() => { });
        // The card gets up to 5 seconds to appear and must come to rest before Tab is pressed and
        // the screen is measured.
        patient.Sees("itemsearch_tut_intro", within: 5).Settle();
        patient.PressKey(Key.Tab).Settle();
        patient.Screenshot($"item-search-tour-first-card{(spanish ? "-es" : "")}");
        string[] card =
        [
            is_TutorialDialog.NEXT_BUTTON_NAME,
            is_TutorialDialog.CloseButtonName,
            is_TutorialDialog.SkipButtonName,
        ];
        var stops = patient.TabStops();
        // A single stop outside the card's three buttons fails the test, and the message lists the
        // stops that Tab reached.
        Assert.True(stops.All(card.Contains), $"Tab reaches behind the tour's card: {string.Join(", ", stops)}");
        foreach (var name in new[] { "ButtonKitchen", "ButtonLeave" })
        {
            // The brightest part of each button is measured, so one bright label on a dimmed
            // button is enough to fail.
            var drawn = ScreenChecks.Brightest(game.CurrentAttempt!.MenuBar.Object.Find(name)!);
            Assert.True(drawn <= ScreenChecks.LiveLooking, $"Behind the tour's card, {name} is drawn at {drawn}");
        }
    }
}
