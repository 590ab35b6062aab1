using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Vestibular;

/// <summary>
/// Tuning values that research collaborators may change without a new build, by placing an XML file of "Parameter"
/// elements beside the installed app. A missing file is no error: the defaults apply. R reloads every set.
/// </summary>
public abstract class CollabConstantsBase : Component
{
    /// <summary>Where the files are looked for: the app's own folder, on every system.</summary>
    public static string ParamsFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>True when the last load read and parsed the file; false when the defaults had to be used.</summary>
    public bool ParamsLoaded { get; protected set; }

    public virtual string XmlFilename => "";

    public virtual void LoadConstants() { }

    public Dictionary<string, string> LoadParamsFileIntoDictionary()
    {
        var root = LoadXMLFromFile(out var loadedFileContents);
        ParamsLoaded = loadedFileContents;
        var values = new Dictionary<string, string>();
        foreach (var parameter in root.Elements("Parameter"))
            if (parameter.Attribute("name") is { } name && parameter.Attribute("value") is { } value)
                values[name.Value] = value.Value;
        return values;
    }

    /// <summary>The file's root, or an empty stand-in when the file is missing, unreadable or not well formed.</summary>
    public XElement LoadXMLFromFile(out bool loadedFileContents)
    {
        try
        {
            var root = XDocument.Parse(File.ReadAllText(Path.Combine(ParamsFolder, XmlFilename))).Root!;
            loadedFileContents = true;
            return root;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or System.Xml.XmlException)
        {
            loadedFileContents = false;
            return new XElement("failed_to_Load");
        }
    }

    public static float GetFloatParam(Dictionary<string, string> values, string paramName, float defaultValue) =>
        Get(values, paramName, defaultValue, nameof(GetFloatParam), "float", Utilities.ParseFloat);

    public static int GetIntParam(Dictionary<string, string> values, string paramName, int defaultValue) =>
        Get(values, paramName, defaultValue, nameof(GetIntParam), "int", Utilities.ParseInt);

    public static bool GetBoolParam(Dictionary<string, string> values, string paramName, bool defaultValue) =>
        Get(values, paramName, defaultValue, nameof(GetBoolParam), "bool", ParseBool);

    public static string GetStringParam(Dictionary<string, string> values, string paramName, string defaultValue)
    {
        if (values.TryGetValue(paramName, out var text))
            return text;
        WarnMissing(values, nameof(GetStringParam), paramName);
        return defaultValue;
    }

    /// <summary>
    /// A rate by which something is divided: one that is missing, does not parse or is not above 0 keeps its
    /// default, since a rate of 0 would stop the beat.
    /// </summary>
    public static float GetRateParam(Dictionary<string, string> values, string paramName, float defaultValue) =>
        values.TryGetValue(paramName, out var text) && Utilities.ParseFloat(text) is not > 0
            ? KeepDefault(paramName, defaultValue)
            : GetFloatParam(values, paramName, defaultValue);

    /// <summary>The same for a whole-numbered rate.</summary>
    public static int GetRateParam(Dictionary<string, string> values, string paramName, int defaultValue) =>
        values.TryGetValue(paramName, out var text) && Utilities.ParseInt(text) is not > 0
            ? KeepDefault(paramName, defaultValue)
            : GetIntParam(values, paramName, defaultValue);

    protected static void OnScreenLog(string message) => DeveloperLog.Write(message);

    protected override void OnCreate() => Object.Persists = true;

    // A developer's short cut for trying new values: a patient's R, in a field or anywhere, is only a letter.
    protected override void OnUpdate()
    {
        if (!Settings.Developer || InputField.Editing is not null || !Keyboard.WasPressed(Key.R))
            return;
        OnScreenLog("Reloading all Collab constants. New values will take effect on next playthrough.");
        LoadConstants();
    }

    private static T Get<T>(
        Dictionary<string, string> values,
        string paramName,
        T defaultValue,
        string getter,
        string typeName,
        Func<string, T?> parse
    )
        where T : struct
    {
        if (!values.TryGetValue(paramName, out var text))
        {
            WarnMissing(values, getter, paramName);
            return defaultValue;
        }
        if (parse(text) is { } value)
            return value;
        Log.Warning(
            $"CollabConstantsBase.{getter}({paramName}) - Failure - unable to parse param into a {typeName} value."
        );
        return default;
    }

    private static bool? ParseBool(string text) => bool.TryParse(text, out var value) ? value : null;

    /// <summary>
    /// A value left out of a file that a collaborator wrote is worth a warning. Without any file, which is how the app
    /// is installed, every value is its default, the on-screen log says so once, and a warning for each would only
    /// bury real ones at every sign-in.
    /// </summary>
    private static void WarnMissing(Dictionary<string, string> values, string getter, string paramName)
    {
        if (values.Count > 0)
            Log.Warning(
                $"CollabConstantsBase.{getter}({paramName}) - Failure - unable to find the desired param in GameParams"
            );
    }

    private static T KeepDefault<T>(string paramName, T defaultValue)
    {
        Log.Warning(
            $"CollabConstantsBase.GetRateParam({paramName}) - Failure - not a rate above 0, keeping {defaultValue}."
        );
        return defaultValue;
    }
}
