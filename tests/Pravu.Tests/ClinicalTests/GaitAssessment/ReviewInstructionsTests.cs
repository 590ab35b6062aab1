/*
 * Opens the screens that show the FGA and mCTSIB instructions straight from the Hud, for a patient
 * on an empty screen, so no sign-in or test run comes first. One test follows a screen from its
 * text to its closing; the other opens two popups in turn and hands the scroll view of each to
 * AssertFits, which compares the height of the text with that of the view.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ReviewInstructionsTests
{
    [Fact]
    public void The_instructions_screen_shows_the_review_text_until_Close()
    {
        using var patient = Patient.OnEmptyScreen();
        Hud.Get<FGA_ReviewInstructionsScreen>().BringIn();

        patient.Sees("fga_review_instructions_popup_content").Screenshot("fga_review_screen");
        patient.Press("CloseButton").DoesNotSee("fga_review_instructions_popup_content", within: 2);
    }

    /// <summary>Each popup is about as tall as its text, which it shows whole in either language.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_instructions_popups_hold_their_text_whole_with_little_room_to_spare(bool spanish)
    {
        using var patient = Patient.OnEmptyScreen();
        // Chosen before either Init, so that both popups are measured in this language.
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Hud.Get<FGA_ReviewInstructionsPopup>().Init();
        AssertFits(patient, Hud.Get<FGA_ReviewInstructionsPopup>().ContentScroll);
        patient.Press("DoneButton").Wait(1);

        Hud.Get<mCTSIB_ReviewInstructionsPopup>().Init();
        AssertFits(patient, Hud.Get<mCTSIB_ReviewInstructionsPopup>().ContentScroll);
    }

    private static void AssertFits(Patient patient, Pravu.Engine.ScrollView scroll)
    {
        patient.Wait(1);
        var (text, view) = (scroll.Content.Height, scroll.Object.Height);
        Assert.False(scroll.OverflowsVertically);
        // A view of 900 with a text of 750 leaves 150 and passes; exactly 200 fails. A text taller
        // than its view gives a negative number and would pass here, so the overflow check above
        // has to stand beside this one.
        Assert.True(view - text < 200, $"the text takes {text} of {view}");
    }
}
