using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The analogue scales rated red.</summary>
public sealed class VastibularBadRiskInfo : VastibularRiskInfo
{
    protected override DataColor Accepts => DataColor.RED;
}
