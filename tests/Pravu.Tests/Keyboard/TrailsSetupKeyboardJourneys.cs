using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The trails' question of her screen's size, by the keyboard.</summary>
public class TrailsSetupKeyboardJourneys
{
    private const string Size = "SCREEN_SIZE/ValueBox";

    /// <summary>
    /// The ring comes to the size's box, where the page's own task begins: by itself where she came by keys, and at her
    /// first Tab where her pointer pressed Next, and not before. Before, it came to nothing, and her Tab took it to Skip
    /// or Options above the card.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void The_ring_comes_to_the_screen_size_not_to_Skip_or_Options(bool spanish, bool byKeys)
    {
        using var patient = Patient.SignIn(
            "tess",
            p =>
            {
                p.KeysOnly = byKeys;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartTrails().Sees(TrailsRoad.Line(0), within: 40).Press(TrailsRoad.Next, within: 10);
        patient.Sees(TrailsRoad.Line(1), within: 20).Sees(Size, within: 10).Wait(3);
        var came = KeyFocus.Shown?.Path ?? "nothing";
        if (!byKeys)
        {
            Assert.True(KeyFocus.Shown is null, $"The ring came by itself to {came}");
            patient.PressKey(Key.Tab);
        }
        patient.Screenshot($"trails-size-ring{(byKeys ? "" : "-first-tab")}{(spanish ? "-es" : "")}");
        Assert.True(patient.HasFocus(Size), $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}, came to {came}");
    }
}
