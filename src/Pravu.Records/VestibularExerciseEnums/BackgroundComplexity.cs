/*
 * Three grades of background, with Easy as the default value.
 */
namespace Pravu.Records;

public enum BackgroundComplexity
{
    Easy,
    Medium,
    Hard,
}
