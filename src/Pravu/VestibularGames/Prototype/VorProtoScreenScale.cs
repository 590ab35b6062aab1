using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// Centimetres on her screen as canvas units. The tracker or the monitor says how big the screen is; failing both, the
/// size she gave in the routine's set-up, and failing that a common desktop monitor, so that a target is never nothing.
/// </summary>
public static class VorProtoScreenScale
{
    private const float CommonMonitorInches = 24;

    public static float PixelsPerCM
    {
        get
        {
            var measured = VorProtoTargetScalingHelper.GetPixelsPerCM();
            if (measured > 0)
                return measured;
            var given = VestibularPersistentData.Instance.VestibSetupScreenSize;
            var inches = given > 0 ? given : CommonMonitorInches;
            return Utilities.GetScreenDiagonalInPixels(Screen.CanvasSize)
                / (inches * VorProtoTargetScalingHelper.CM_PER_INCH);
        }
    }

    public static float ConvertCMToPixels(float cm) => PixelsPerCM * cm;
}
