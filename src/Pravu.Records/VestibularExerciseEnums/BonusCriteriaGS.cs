/*
 * Three rising grades of speed, with Slow as the default value.
 */
namespace Pravu.Records;

public enum BonusCriteriaGS
{
    Slow,
    Medium,
    Fast,
}
