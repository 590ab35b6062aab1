using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BreathingDemoTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static PosturePaceAndPursedBreathDemo_akaPPP Demo =>
        Hud.Get<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName);

    private static string Saying(string percent) => Texts.Get("ppp_oxygen_saturation").Replace("{%}", percent);

    private static string Readout => Demo.Child<RichText>("OxygenReadout").Text;

    [Fact]
    public void Good_posture_and_gently_pursed_lips_fill_the_lungs_with_fresh_air()
    {
        Demo.Display(true);
        _patient.Wait(3).Screenshot("breathing-demo-start");
        var poor = Readout;

        Demo.PostureSlider.Value = 5;
        Demo.PursedLipsSlider.Value = 2;
        Demo.PaceSlider.Value = 4;
        Assert.Equal((5, 4, 2), (Demo.Posture, Demo.Pace, Demo.PursedLips));
        _patient.Wait(20).Screenshot("breathing-demo-ideal");

        Assert.Matches("^" + Saying("[0-9]") + "$", poor);
        Assert.Equal(Saying("100"), Readout);
    }
}
