namespace Pravu.ClinicalTests;

/// <summary>Ready to time, timing, and stopped with a time to confirm. Nothing enters <see cref="RESET"/>.</summary>
public enum TrackingButtonState_10MWT
{
    START_TIMER,
    STOP_TIMER,
    RETRY,
    RESET,
}
