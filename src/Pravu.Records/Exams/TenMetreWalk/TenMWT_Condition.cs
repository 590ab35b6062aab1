namespace Pravu.Records;

/// <summary>How the patient walks the course. Its name in lower case is the condition's part of the text keys.</summary>
public enum TenMWT_Condition
{
    Comfortable,
    Comfortable_DualTask,
    Fast,
}
