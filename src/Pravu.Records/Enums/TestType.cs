/*
 * Tells forms of test apart, numbered by position from VAS at 0.
 */
namespace Pravu.Records;

public enum TestType
{
    VAS,
    SCALE,
    INVENTORY,
    MIXED,
}
