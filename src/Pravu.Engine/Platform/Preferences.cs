/*
 * Mirrors one JSON file in memory. Reads and changes reach the object through Values, which loads
 * it on first use and again whenever Platform.DataFolder has changed. A change that alters
 * something writes the whole object back through SafeFile before returning. File errors are logged
 * and not thrown, so the app carries on with what is in memory.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pravu.Engine;

/// <summary>
/// Small settings of this device. Every change is on disk when its setter returns. A key that is missing,
/// or holds another type, reads as the fallback.
/// </summary>
public static class Preferences
{
    private static JsonObject s_values = [];
    private static string? s_loadedFrom;
    /// <summary>
    /// Keys already warned about; Reload empties it, so each may be reported once per load.
    /// </summary>
    private static readonly HashSet<string> s_mistyped = [];
    private const char Replacement = '\uFFFD';

    private static JsonObject Values
    {
        get
        {
            if (s_loadedFrom != Platform.DataFolder)
                Reload();
            return s_values;
        }
    }

    private static string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity, and writing one would throw an exception that Save
    /// does not catch.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    internal static void Reload()
    {
        // Set before reading, so that a failed read is not tried again at every access.
        s_loadedFrom = Platform.DataFolder;
        s_values = [];
        s_mistyped.Clear();
        try
        {
            if (File.Exists(FilePath) && JsonNode.Parse(File.ReadAllText(FilePath)) is JsonObject stored)
                s_values = WithoutDamagedText(stored);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"Could not read {FilePath}, so every setting reads as its default: {error.Message}");
        }
    }

    // A byte damaged on the disk is most often no longer text, which reading makes into U+FFFD without a word.
    private static JsonObject WithoutDamagedText(JsonObject stored)
    {
        // Only top-level keys and strings are checked. The list is complete before the removal
        // starts, because an object cannot be changed while it is being enumerated.
        var damaged = stored
            .Where(entry =>
                entry.Key.Contains(Replacement)
                || entry.Value is JsonValue value && value.TryGetValue(out string? text) && text.Contains(Replacement)
            )
            .Select(entry => entry.Key)
            .ToList();
        // This removes them from memory only; the file keeps the damaged entries until the next
        // Save.
        foreach (var key in damaged)
            stored.Remove(key);
        if (damaged.Count > 0)
            Log.Warning(
                $"{FilePath} is damaged where it holds {string.Join(", ", damaged)}, so these read as their defaults."
            );
        return stored;
    }

    private static T Get<T>(string key, T fallback)
    {
        if (Values[key] is not JsonValue stored)
            return fallback;
        // The stored number must fit the type asked for: 1.5 read from the file by GetInt gives
        // the fallback.
        if (stored.TryGetValue(out T? value))
            return value;
        // Said once: the same setting is read every frame by some screens.
        if (s_mistyped.Add(key))
            Log.Warning(
                $"{FilePath} holds a {stored.GetValueKind()} for {key}, where a {typeof(T).Name} belongs, so it reads as its default."
            );
        return fallback;
    }

    private static void Set(string key, JsonNode value)
    {
        // An equal value costs no disk write. Reading Values here also reloads after a folder
        // change, so the direct use of s_values below reaches the right object.
        if (JsonNode.DeepEquals(Values[key], value))
            return;
        s_values[key] = value;
        Save();
    }

    private static void Save()
    {
        try
        {
            SafeFile.Write(FilePath, s_values.ToJsonString());
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The new value stays in memory, and the next successful Save writes it too.
            Log.Error($"Could not write {FilePath}: {error.Message}");
        }
    }
}
