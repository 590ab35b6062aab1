using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TargetScalingTests
{
    [Theory]
    [InlineData(200, 1.108f)]
    [InlineData(20, 0.111f)]
    public void A_snellen_size_at_30_inches_in_centimetres(float denominator, float cm) =>
        Assert.Equal(cm, VorProtoTargetScalingHelper.GetTargetSizeInCM(denominator), 0.001f);

    [Fact]
    public void Centimetres_become_canvas_units_by_the_diagonals_of_the_canvas_and_the_display()
    {
        using var patient = Patient.OnEmptyScreen();
        Assert.Equal(0, VorProtoTargetScalingHelper.GetPixelsPerCM());

        // A 4:3 window, and a display of 400 by 300 mm: 2400 units of diagonal over 50 cm.
        ScriptedEyeTracker.Install().DisplaySizeMm = new(400, 300);

        Assert.Equal(36, VorProtoTargetScalingHelper.GetPixelsPerCM(), 0.01f);
        Assert.Equal(72, VorProtoTargetScalingHelper.ConvertCMToPixels(2), 0.01f);
        VorProtoTargetScalingHelper.DebugTestOutputTargetSizesInPixelsAndCM();
    }
}
