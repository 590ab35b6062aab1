namespace Pravu.Records;

/// <summary>One rest taken from the rest menu, and what the patient chose to do after it.</summary>
public sealed class VorPauseData : VORTimeEventDataBase
{
    public Exercise_Outcome EndPauseOutcome { get; set; } = Exercise_Outcome.NOT_ATTEMPTED;

    public string EndPauseOutcomeFormatted => FormatEndPauseOutcome(EndPauseOutcome);

    public static string FormatEndPauseOutcome(Exercise_Outcome outcome) =>
        outcome switch
        {
            Exercise_Outcome.SKIPPED => "SKIP",
            Exercise_Outcome.RESTARTED => "RESTART",
            Exercise_Outcome.EXITED => "EXIT",
            _ => "RESUME",
        };
}
