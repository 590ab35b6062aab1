namespace Pravu.Records;

public static partial class RecordPorts
{
    /// <summary>
    /// The results' rules, by which her results rows band and word each score; filled by the questionnaires, whose
    /// result classes they are.
    /// </summary>
    public static IResultRules Results
    {
        get =>
            field
            ?? throw new InvalidOperationException("A record asked for the results' rules before the app gave them.");
        set;
    }
}
