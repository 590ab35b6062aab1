namespace Pravu.Portal;

/// <summary>What the care team has written down for the patient's COPD or asthma: the steps of each colour zone.</summary>
public sealed record ActionPlan
{
    /// <summary>The patient's best peak flow in litres per minute, when she has one.</summary>
    public int? PersonalBest { get; init; }

    public List<PlanStep> Green { get; init; } = [];
    public List<PlanStep> Yellow { get; init; } = [];
    public List<PlanStep> Red { get; init; } = [];

    /// <summary>Follows the code of a step of an asthma day; the app tells by it whose plan the steps are.</summary>
    public const string AsthmaMarker = "_a_pf_1";

    /// <summary>
    /// The steps of a zone, each with its code: the zone's letter and its place from 1, as "y2", followed on an asthma
    /// day by the asthma marker, as "y2_a_pf_1".
    /// </summary>
    public IEnumerable<(string Code, PlanStep Step)> StepsOf(char zone, bool asthma = false) =>
        (
            zone switch
            {
                'g' => Green,
                'y' => Yellow,
                'r' => Red,
                _ => [],
            }
        ).Select((step, index) => ($"{zone}{index + 1}{(asthma ? AsthmaMarker : "")}", step));

    /// <summary>The code of a step without the asthma marker, which the same step of either plan shares.</summary>
    public static string PlainCode(string code) => code.Replace(AsthmaMarker, "", StringComparison.Ordinal);
}
