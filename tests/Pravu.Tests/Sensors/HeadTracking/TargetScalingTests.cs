/*
 * Checks the conversion from Snellen denominators to centimetres and on to canvas units.
 */
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TargetScalingTests
{
    /// <summary>
    /// A 20/20 letter spans 5 minutes of arc, so 20/200 spans 50, which at 76.2 cm is 1.108 cm.
    /// </summary>
    [Theory]
    [InlineData(200, 1.108f)]
    [InlineData(20, 0.111f)]
    public void A_snellen_size_at_30_inches_in_centimetres(float denominator, float cm) =>
        Assert.Equal(cm, VorProtoTargetScalingHelper.GetTargetSizeInCM(denominator), 0.001f);

    [Fact]
    public void Centimetres_become_canvas_units_by_the_diagonals_of_the_canvas_and_the_display()
    {
        using var patient = Patient.OnEmptyScreen();
        // With no eye tracker installed the scale is 0, so this check must precede the
        // installation.
        Assert.Equal(0, VorProtoTargetScalingHelper.GetPixelsPerCM());

        // A display of 400 by 300 mm, 50 cm of diagonal, under the canvas's diagonal: at 4:3, 1800 units, 36 a cm.
        ScriptedEyeTracker.Install().DisplaySizeMm = new(400, 300);
        var perCm = Screen.CanvasSize.Length() / 50;

        Assert.Equal(perCm, VorProtoTargetScalingHelper.GetPixelsPerCM(), 0.01f);
        Assert.Equal(2 * perCm, VorProtoTargetScalingHelper.ConvertCMToPixels(2), 0.01f);
        // Passes as long as the call does not throw.
        VorProtoTargetScalingHelper.DebugTestOutputTargetSizesInPixelsAndCM();
    }
}
