using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

// The eye tracker tells how far the head is from the screen, and Next waits until it is in range.
public sealed partial class Explanation_VestibularRoutine_WarningsAndSetup
{
    private const float DistanceGraceSeconds = 1;

    private VorHeadDistanceTracker HeadDistanceTracker => VOR_TestUI.HeadDistanceTracker;
    private bool IsCheckingHeadDistance => HeadDistanceTracker.IsTracking;

    /// <summary>Too close until the tracker has measured her, so that Next waits for a real distance.</summary>
    private void StartHeadDistanceCheck() =>
        HeadDistanceTracker.StartTracking(
            OnEnterExitHeadDistance,
            DistanceGraceSeconds,
            DVA_Constants.Instance.AllowedHeadDistanceRangeMin,
            DVA_Constants.Instance.AllowedHeadDistanceRangeMax,
            trackHeadOffScreen: true,
            HEAD_DISTANCE_STATE.TOO_CLOSE
        );

    private void StopHeadDistanceCheck() => HeadDistanceTracker.StopTracking();
}
