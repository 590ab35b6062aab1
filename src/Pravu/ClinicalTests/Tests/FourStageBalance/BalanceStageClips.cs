/*
 * Names the trainer's animation clips for the four stances. The demonstrations look a stance up in
 * ByStage and play Start then Held to show it, and End then Supported to leave it. A real attempt
 * plays Start alone, once Go is pressed.
 */
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>The trainer's four clips of one stance: into it, held, out of it, and holding on beside it.</summary>
public sealed record BalanceStageClips(string Start, string Held, string End, string Supported)
{
    /// <summary>
    /// Built once and shared. The demonstrations index it directly, so a stance without an entry
    /// would throw KeyNotFoundException. The names can't be built from the stance, since ONE_LEG
    /// breaks the pattern of the other three.
    /// </summary>
    public static IReadOnlyDictionary<BalanceTestStage, BalanceStageClips> ByStage { get; } =
        new Dictionary<BalanceTestStage, BalanceStageClips>
        {
            [BalanceTestStage.SIDE_BY_SIDE] = new(
                "4sbt_side_by_side_supported_to_side_by_side_idle",
                "4sbt_side_by_side_idle",
                "4sbt_side_by_side_idle_to_side_by_side_supported",
                "4sbt_side_by_side_supported"
            ),
            [BalanceTestStage.SEMI_TANDEM] = new(
                "4sbt_semi_tandem_supported_to_semi_tandem_idle",
                "4sbt_semi_tandem_idle",
                "4sbt_semi_tandem_idle_to_semi_tandem_supported",
                "4sbt_semi_tandem_supported"
            ),
            [BalanceTestStage.TANDEM] = new(
                "4sbt_tandem_supported_to_tandem_idle",
                "4sbt_tandem_idle",
                "4sbt_tandem_idle_to_tandem_supported",
                "4sbt_tandem_supported"
            ),
            [BalanceTestStage.ONE_LEG] = new(
                "4sbt_idle_supported_to_left_leg_stand",
                "4sbt_left_leg_stand",
                "4sbt_left_leg_stand_to_idle_supported",
                "4sbt_idle_supported"
            ),
        };
}
