/*
 * Keeps opened bundles in a cache by name and works out which bundle an activity's content lies
 * in. Lookups end in FindAssetBundle, which asks Resources for a folder on a cache miss. The calls
 * that take an activity name first pass it through GetBundleNameFromActivity, whose answer depends
 * on the registered areas, so areas must be added before their activities are looked up.
 */
namespace Pravu.UI;

/// <summary>Opens bundles, and names the bundle that holds an activity's content.</summary>
public static class AssetBundleUtil
{
    public const string Effects = "audio_sfx";
    public const string Music = "audio_music";
    public const string Narration = "audio_narration";

    private static readonly Dictionary<string, AssetBundle> s_bundles = [];
    private static AreaBundles[] s_areas = [];

    public static string GetAssetBundleDirectory() => Resources.Root;

    public static AssetBundle? GetAssetBundle(string assetBundleName)
    {
        var bundle = FindAssetBundle(assetBundleName);
        if (bundle is null)
            Log.Warning($"{Path.Join(GetAssetBundleDirectory(), assetBundleName)} Does not exist");
        return bundle;
    }

    /// <summary>As <see cref="GetAssetBundle"/>, for a bundle that may well be absent.</summary>
    public static AssetBundle? FindAssetBundle(string assetBundleName)
    {
        // A missing folder is not remembered, so a later call searches again and can find it then.
        if (
            !s_bundles.TryGetValue(assetBundleName, out var bundle) && Resources.FindFolder(assetBundleName) is not null
        )
            s_bundles[assetBundleName] = bundle = new(assetBundleName);
        return bundle;
    }

    public static AssetBundle? GetAssetBundleFromActivityName(string activityName) =>
        GetAssetBundle(GetBundleNameFromActivity(activityName));

    /// <summary>
    /// A name already in the cache keeps its bundle, and the failure is just logged.
    /// </summary>
    public static void AddStreamingAssetBundle(string assetBundleName, AssetBundle bundle) =>
        Log.Info(
            s_bundles.TryAdd(assetBundleName, bundle)
                ? $"Adding asset bundle with name: {assetBundleName}"
                : $"Couldn't add asset bundle with name: {assetBundleName}"
        );

    public static void UnloadAssetBundle(string assetBundleName)
    {
        // A bundle that was never opened has no entry, so nothing is unloaded for it.
        if (s_bundles.Remove(assetBundleName, out var bundle))
            AudioClip.Unload(bundle.Name);
    }

    public static void UnloadAssetBundleBasedOnActivityName(string activityName) =>
        UnloadAssetBundle(GetBundleNameFromActivity(activityName));

    /// <summary>
    /// Has an area's activities found in bundles of their own, before the kinds that the kit knows; the areas call this
    /// when the app registers, and a kind added again replaces itself.
    /// </summary>
    public static void AddAreaBundles(AreaBundles area) =>
        s_areas = [.. s_areas.Where(known => known.Kind != area.Kind), area];

    public static string GetBundleNameFromActivity(string activityName)
    {
        // Markers match anywhere in the name, and the first matching rule decides. A name with an
        // audio or animation marker is a bundle name already and comes back unchanged.
        if (HasAny(activityName, "animations_", Effects, Music, Narration))
            return activityName;
        // Areas are tried in the order they were added; adding a kind again moves it to the end.
        if (s_areas.FirstOrDefault(area => HasAny(activityName, area.Markers)) is { } found)
            return $"{found.Kind}_{(found.PerLanguage ? Texts.LanguagePrefix : "")}{activityName}";
        return $"{GetBundleType(activityName)}_{activityName}";
    }

    /// <summary>
    /// The test marker is checked first, so "exercise_test_1" becomes "tests_exercise_test_1",
    /// while "warmup_arms" becomes "exercises_warmup_arms".
    /// </summary>
    private static AssetBundleType GetBundleType(string assetName) =>
        HasAny(assetName, "test_") ? AssetBundleType.tests
        : HasAny(assetName, "exercise_", "warmup_") ? AssetBundleType.exercises
        : AssetBundleType.explanations;

    private static bool HasAny(string name, params string[] markers) => markers.Any(name.Contains);
}
