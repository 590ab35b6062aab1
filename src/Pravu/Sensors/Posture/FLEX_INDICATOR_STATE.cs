namespace Pravu.Sensors;

/// <summary>Where the patient is between the start of a movement, A, and its end, B.</summary>
public enum FLEX_INDICATOR_STATE
{
    INITIAL_STATE,
    IN_START_THRESHOLD,
    REP_FLEX,
    IN_HOLD_THRESHOLD,
    REP_RELAX,
    REST,
}
