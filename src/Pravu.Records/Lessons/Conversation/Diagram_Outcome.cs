namespace Pravu.Records;

/// <summary>How a part of an interactive diagram was picked.</summary>
public enum Diagram_Outcome
{
    Correct,
    Lapse,
    Incomplete,
    Incorrect,
}
