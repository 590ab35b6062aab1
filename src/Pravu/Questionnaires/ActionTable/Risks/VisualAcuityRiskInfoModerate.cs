/*
 * Picks yellow, so its row is MODERATE, between the red and green ones.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The directions rated yellow.</summary>
public sealed class VisualAcuityRiskInfoModerate : VisualAcuityRiskInfo
{
    public override DataColor ResultColorCheck => DataColor.YELLOW;
}
