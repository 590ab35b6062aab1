using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The analogue scales rated yellow.</summary>
public sealed class VastibularModerateRiskInfo : VastibularRiskInfo
{
    protected override DataColor Accepts => DataColor.YELLOW;
}
