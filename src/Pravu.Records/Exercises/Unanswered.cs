namespace Pravu.Records;

/// <summary>What an exercise's record says in place of a number that she never gave.</summary>
public static class Unanswered
{
    public const string Skipped = "skipped";

    public static string Text(Exercise_Outcome outcome) =>
        outcome == Exercise_Outcome.SKIPPED ? Skipped : DataParamGroup.NA;
}
