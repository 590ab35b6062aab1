/*
 * An off-or-on choice in which No is the default value.
 */
namespace Pravu.Records;

public enum MetronomeSetting
{
    No,
    Yes,
}
