/*
 * Fills one list in the constructor and never reshuffles it. The candidates are three entries for
 * each side, or three of NONE outside the horizontal tracked mode; those not among the starting
 * directions or already failed are dropped, and the rest are drawn at random.
 */
using static Pravu.Records.HeadTracking;

namespace Pravu.Vestibular;

/// <summary>The head directions of one size level's trials, three of each side still to test, in random order.</summary>
public sealed class DVA_HeadMovementBucket
{
    private const int TrialsPerDirection = 3;

    public DVA_HeadMovementBucket(
        IEnumerable<RELATIVE_DIRECTIONS> startingDirections,
        IEnumerable<RELATIVE_DIRECTIONS> failedDirections,
        bool horizontalTrackedMode
    )
    {
        RELATIVE_DIRECTIONS[] candidates = horizontalTrackedMode
            ? [.. Three(RELATIVE_DIRECTIONS.RIGHT), .. Three(RELATIVE_DIRECTIONS.LEFT)]
            : [.. Three(RELATIVE_DIRECTIONS.NONE)];
        var starting = startingDirections.ToHashSet();
        var failed = failedDirections.ToHashSet();
        var left = candidates.Where(direction => starting.Contains(direction) && !failed.Contains(direction)).ToList();
        // Removing the pick takes out one equal entry, so a direction can come up three times but
        // no more. No candidates left gives an empty list, which AllTrials takes as its end.
        while (left.Count > 0)
        {
            var pick = left[(int)MathF.Floor(Chance.Source.NextSingle() * left.Count)];
            HeadMovementDirections.Add(pick);
            left.Remove(pick);
        }
    }

    public List<RELATIVE_DIRECTIONS> HeadMovementDirections { get; } = [];

    private static IEnumerable<RELATIVE_DIRECTIONS> Three(RELATIVE_DIRECTIONS direction) =>
        Enumerable.Repeat(direction, TrialsPerDirection);
}
