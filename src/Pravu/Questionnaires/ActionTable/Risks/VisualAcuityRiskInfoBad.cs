/*
 * Picks red, so its row is set to HIGH and comes first.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The directions rated red.</summary>
public sealed class VisualAcuityRiskInfoBad : VisualAcuityRiskInfo
{
    public override DataColor ResultColorCheck => DataColor.RED;
}
