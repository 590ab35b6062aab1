namespace Pravu.Explanation;

/// <summary>The 3D environments. Only the gym and the clinic have a scene.</summary>
public enum PravuEnvironmentType
{
    GYM,
    PARK,
    BEACH,
    CLINICAL_ORANGE,
    DEMO,
}
