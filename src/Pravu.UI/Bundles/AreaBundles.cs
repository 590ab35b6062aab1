namespace Pravu.UI;

/// <summary>
/// The bundles of an area, found by a word in the names of its activities: a bundle is named by its kind, then the
/// language's prefix where each language has its own, then the activity.
/// </summary>
public sealed record AreaBundles(string Kind, bool PerLanguage, params string[] Markers);
