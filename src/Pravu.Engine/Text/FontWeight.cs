/*
 * Font weights in rising order, from Regular, 0, to ExtraBold, 4.
 */
namespace Pravu.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
    ExtraBold,
}
