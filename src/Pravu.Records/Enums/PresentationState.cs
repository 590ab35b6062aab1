namespace Pravu.Records;

/// <summary>What became of an optional screen or question.</summary>
public enum PresentationState
{
    Yes,
    No,
    NA,
    Skipped,
    Shown,
}
