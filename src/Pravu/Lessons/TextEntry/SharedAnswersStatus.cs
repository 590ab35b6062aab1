namespace Pravu.Lessons;

/// <summary>Where the request for other patients' shared answers stands.</summary>
public enum SharedAnswersStatus
{
    NotAsked,
    Asked,
    Received,
    Failed,
}
