/*
 * Ranks risks from NA up to HIGH, an order that less-than comparisons depend on.
 */
namespace Pravu.ClinicalTests;

public enum RiskState
{
    NA,
    LOW,
    MODERATE,
    HIGH,
}
