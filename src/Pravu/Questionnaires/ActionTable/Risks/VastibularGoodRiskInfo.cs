using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The analogue scales rated green.</summary>
public sealed class VastibularGoodRiskInfo : VastibularRiskInfo
{
    protected override DataColor Accepts => DataColor.GREEN;
}
