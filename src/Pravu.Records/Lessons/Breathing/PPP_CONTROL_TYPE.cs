namespace Pravu.Records;

/// <summary>The sliders of the breathing demonstration.</summary>
public enum PPP_CONTROL_TYPE
{
    POSTURE = 0,
    PACE = 1,
    PURSED_LIP = 2,
}
