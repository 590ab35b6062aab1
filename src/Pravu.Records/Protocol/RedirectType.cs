namespace Pravu.Records;

/// <summary>The diary screen that a redirect task opens, named as the server names it.</summary>
public enum RedirectType
{
    NA,
    diary,
    health_event,
    additional_exercise,
    health_profile,
    general_info,
    smoking_status,
    oxygen_and_lung_health,
    medication,
    goal,
}
