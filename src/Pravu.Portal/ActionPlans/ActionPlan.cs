namespace Pravu.Portal;

/// <summary>What the care team has written down for the patient's COPD or asthma: the steps of each colour zone.</summary>
public sealed record ActionPlan
{
    /// <summary>The patient's best peak flow in litres per minute, when she has one.</summary>
    public int? PersonalBest { get; init; }

    public List<PlanStep> Green { get; init; } = [];
    public List<PlanStep> Yellow { get; init; } = [];
    public List<PlanStep> Red { get; init; } = [];

    /// <summary>The steps of a zone, each with its code: the zone's letter and its place from 1, as "y2".</summary>
    public IEnumerable<(string Code, PlanStep Step)> StepsOf(char zone) =>
        (
            zone switch
            {
                'g' => Green,
                'y' => Yellow,
                'r' => Red,
                _ => [],
            }
        ).Select((step, index) => ($"{zone}{index + 1}", step));
}
