/*
 * The outline colour a DataPoint carries; rated history points get ORANGE.
 */
namespace Pravu.ClinicalTests;

public enum GraphColor
{
    BLUE,
    ORANGE,
    MIXED,
}
