using System.Globalization;
using System.Text;

namespace Pravu.Sensors;

/// <summary>Sizes of targets given as Snellen fractions, for a patient 30 inches from the screen.</summary>
public static class VorProtoTargetScalingHelper
{
    public const float CM_PER_INCH = 2.54f;

    private const float Radians = 0.017453292f;
    private static readonly float[] s_debugDenominators = [200, 160, 125, 100, 80, 63, 50, 40];

    public static float GetScreenDistanceInCM() => CM_PER_INCH * 30;

    /// <summary>20/20 is 5 minutes of arc; the size is the chord of that angle at the screen distance.</summary>
    public static float GetTargetSizeInCM(float snellenDenominator)
    {
        var halfAngle = snellenDenominator / 20 * 5 / 60 * 0.5f * Radians;
        return 2 * MathF.Atan(halfAngle) * GetScreenDistanceInCM();
    }

    /// <summary>Canvas units per centimetre of the display; 0 when its size is not known.</summary>
    public static float GetPixelsPerCM()
    {
        var millimetres = Platform.EyeTracker?.DisplaySizeMm ?? Platform.Display?.PhysicalSizeMm ?? Vector2.Zero;
        var displayDiagonal = PythagoreanTheorem(millimetres.X, millimetres.Y) / 10;
        return displayDiagonal > 0 ? Utilities.GetScreenDiagonalInPixels(Screen.CanvasSize) / displayDiagonal : 0;
    }

    public static float ConvertCMToPixels(float cm) => GetPixelsPerCM() * cm;

    public static float PythagoreanTheorem(float a, float b) => MathF.Sqrt(a * a + b * b);

    public static void DebugTestOutputTargetSizesInPixelsAndCM()
    {
        var pixelsPerCm = GetPixelsPerCM();
        var text = new StringBuilder(
            "DebugTestComputeTargetSizeInCM() - printing optotype sizes in CM based on snellen denominators..."
        );
        foreach (var denominator in s_debugDenominators)
        {
            var cm = GetTargetSizeInCM(denominator);
            text.Append(
                CultureInfo.InvariantCulture,
                $"\n20/{denominator} | targetSizeInCm={cm} | targetSizeInPixels={cm * pixelsPerCm}"
            );
        }
        Log.Info(text.Append("\n\n").ToString());
    }
}
