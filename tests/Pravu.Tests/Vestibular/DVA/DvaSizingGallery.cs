using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The screen size and the viewing distance as the acuity test asks for them, each with its spinner open.
/// <c>./dev gallery DIR DvaSizingGallery</c> saves them in both languages and shapes.
/// </summary>
public class DvaSizingGallery
{
    [Fact]
    public void The_screen_size_and_the_viewing_distance()
    {
        using var patient = Patient.SignIn();
        SimulatedDisplay.Install(new(1920, 1080), 15.6f);
        var size = Hud.Get<DVA_ScreenSize>();
        size.Show(true);
        patient.Wait(0.6f).Sees("flexible_param_info_screen_size_hint").Screenshot("dva_screen_size");
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Screenshot("dva_screen_size_spinner");
        patient.Press("OKButton").Wait(0.6f);
        Assert.Equal(15.6f, size.ScreenSize, 2);
        size.Show(false);

        var distance = Hud.Get<DVA_DistanceFromScreen>();
        var done = 0;
        distance.Show(() => done++);
        patient.Wait(0.6f).Sees("dva_distance_hint").Screenshot("dva_viewing_distance");
        patient.Press("SCREEN_DISTANCE/ValueBox").Wait(0.6f).Screenshot("dva_viewing_distance_spinner");
        patient.Press("OKButton").Wait(0.6f);
        distance.DoneButtonLocked = false;
        patient.Press("DVA_DistanceFromScreen/DoneButton");
        Assert.Equal((1, 30, true), (done, distance.Distance, distance.WasSpinnerOpen));
    }
}
