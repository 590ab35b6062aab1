/*
 * Shows the lungs demonstration by itself on an empty screen and sets its sliders by value instead
 * of dragging them. The tests then check what its readouts say and where its sliders stand, in
 * English and in Spanish. The demonstration and its readout are looked up at each use, and the
 * tests in Spanish choose the language before they display it.
 */
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BreathingDemoTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static PosturePaceAndPursedBreathDemo_akaPPP Demo =>
        Hud.Get<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName);

    /// <summary>
    /// The result serves as plain text and as a pattern: with "[0-9]" it matches a reading of one
    /// digit, so the starting value has to be under 10.
    /// </summary>
    private static string Saying(string percent) => Texts.Get("ppp_oxygen_saturation").Replace("{%}", percent);

    private static string Readout => Demo.Child<RichText>("OxygenReadout").Text;

    [Fact]
    public void Good_posture_and_gently_pursed_lips_fill_the_lungs_with_fresh_air()
    {
        Demo.Display(true);
        _patient.Wait(3).Screenshot("breathing-demo-start");
        // Kept before the sliders move, since Readout gives the text of the moment.
        var poor = Readout;

        Demo.PostureSlider.Value = 5;
        Demo.PursedLipsSlider.Value = 2;
        Demo.PaceSlider.Value = 4;
        Assert.Equal((5, 4, 2), (Demo.Posture, Demo.Pace, Demo.PursedLips));
        _patient.Wait(20).Screenshot("breathing-demo-ideal");

        Assert.Matches("^" + Saying("[0-9]") + "$", poor);
        Assert.Equal(Saying("100"), Readout);
    }

    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "In 1.5\u00a0s, out 3\u00a0s", "Fresh air in the lungs: ", "%")]
    [InlineData(true, "Entra 1,5\u00a0s, sale 3\u00a0s", "Aire fresco en los pulmones: ", "\u00a0%")]
    public void Her_figures_read_as_in_her_language_and_keep_their_units_on_their_line(
        bool spanish,
        string pace,
        string oxygen,
        string percent
    )
    {
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Demo.Display(true);
        Demo.PaceSlider.Value = 3;
        _patient.Wait(1);
        Assert.Equal(pace, Demo.Child<RichText>("PaceRate").Text);
        Assert.Matches("^" + oxygen + "[0-9]+" + percent + "$", Readout);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_sliders_stay_where_she_aims_at_them_whatever_their_readouts_say(bool spanish)
    {
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Demo.Display(true);
        _patient.Wait(3);
        SceneObject[] sliders = [Demo.PostureSlider.Object, Demo.PaceSlider.Object, Demo.PursedLipsSlider.Object];
        var places = sliders.Select(slider => slider.WorldRect).ToList();

        // The other two sliders change along with each pace: pace 4 gives 5 and 6, pace 5 wraps to
        // 1 and 2. The remainder keeps posture within 1 to 5 and pursed lips within 2 to 6,
        // however high the pace goes.
        foreach (var pace in Enumerable.Range(1, (int)Demo.PaceSlider.MaxValue))
        {
            Demo.PaceSlider.Value = pace;
            Demo.PostureSlider.Value = 1 + pace % 5;
            Demo.PursedLipsSlider.Value = 2 + pace % 5;
            _patient.Wait(2);
            Assert.Equal(places, sliders.Select(slider => slider.WorldRect).ToList());
        }
        // Offering Continue must not push the sliders either, so they are compared with the same
        // places as before.
        Demo.OfferContinue(() => { });
        _patient.Wait(2).Screenshot($"breathing-demo-continue-{(spanish ? "es" : "en")}");
        Assert.Equal(places, sliders.Select(slider => slider.WorldRect).ToList());
    }
}
