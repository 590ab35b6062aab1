namespace Pravu.Vestibular;

// The eye tracker tells how far the head is from the screen, and Next waits until it is in range.
public sealed partial class Explanation_VestibularRoutine_WarningsAndSetup
{
    private bool IsCheckingHeadDistance { get; set; }

    private void StartHeadDistanceCheck() => IsCheckingHeadDistance = true;

    private void StopHeadDistanceCheck() => IsCheckingHeadDistance = false;
}
