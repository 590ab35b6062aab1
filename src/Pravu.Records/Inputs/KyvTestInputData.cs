/*
 * Derives a test's type once, from words in its title.
 */
namespace Pravu.Records;

/// <summary>A test placed in a routine.</summary>
public sealed class KyvTestInputData(string title)
{
    public string TestName { get; } = title;
    public bool DisplaysResults { get; set; } = true;
    public bool Finished { get; set; }

    /// <summary>
    /// The first match wins, so "visual_analog_scale" is VAS, not SCALE. The search is
    /// case-sensitive.
    /// </summary>
    public TestType TypeOfTest { get; } =
        title.Contains("visual_analog") ? TestType.VAS
        : title.Contains("scale") ? TestType.SCALE
        : title.Contains("inventory") ? TestType.INVENTORY
        : TestType.MIXED;
}
