/*
 * Picks green, so its row is set to LOW and comes last.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The directions rated green.</summary>
public sealed class VisualAcuityRiskInfoGood : VisualAcuityRiskInfo
{
    public override DataColor ResultColorCheck => DataColor.GREEN;
}
