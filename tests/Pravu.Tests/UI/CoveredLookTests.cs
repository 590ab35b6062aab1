using Pravu.Workbench;

namespace Pravu.Tests;

public class CoveredLookTests
{
    // A screen is stepped many times a second for as long as she reads it, and a list may hold a thousand outlined
    // buttons: while no dialog covers them, their frames make no garbage.
    [Fact]
    public void Idle_frames_of_a_screen_of_outlined_buttons_allocate_nothing()
    {
        var patient = Patient.OnEmptyScreen().Resize(wide: true);
        patient.Show(SampleScreens.Crowded());
        patient.Hover("Button55");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            World.Step(1 / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
