using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>Every text, script and tuning value of the app. docs/content.md describes the files.</summary>
public sealed partial class ParamsLoader
{
    private const string GeneralParamsFile = "PravuParams";

    private readonly Dictionary<string, XElement?> _paramFiles = [];
    private readonly Dictionary<string, string> _gameplayParams = [];
    private readonly Func<List<TextFile>> _readFiles;
    private readonly System.Threading.Lock _reading = new();
    private TextTables? _tables;
    private bool _hasSceneText;

    internal ParamsLoader(Func<List<TextFile>> readFiles) => _readFiles = readFiles;

    // Made with the type, since the app registers on one thread while another loads the texts.
    public static ParamsLoader Instance { get; } = new(() => TextFile.ReadAll());

    public IReadOnlyDictionary<string, string> GameplayParams => _gameplayParams;

    private TextTables Tables => TablesWith(ChossenLanguage);

    /// <summary>
    /// The files do not change while the app runs, so they are read once and not at every scene. English is always
    /// held, since records and the server speak it; another language only once somebody uses it here.
    /// </summary>
    private TextTables TablesWith(LanguagePreference language)
    {
        if (_tables is { } tables && tables.Languages.Contains(language))
            return tables;
        lock (_reading)
        {
            if (_tables is null || !_tables.Languages.Contains(language))
            {
                var files = _readFiles();
                _tables ??= new TextTables(files, [LanguagePreference.ENGLISH]);
                if (!_tables.Languages.Contains(language))
                    _tables.AddLanguage(language, files);
            }
            return _tables;
        }
    }

    /// <summary>Takes up the stored language and the parameters of the named scene.</summary>
    public void LoadParams(string gameName)
    {
        RestoreLanguage();
        ClearParams();
        LoadGameplayParams(gameName);
        _ = Tables;
    }

    /// <summary>Forgets the parameters, and the texts that were added since the scene began.</summary>
    public void ClearParams()
    {
        _gameplayParams.Clear();
        if (!_hasSceneText)
            return;

        lock (_reading)
        {
            var earlier = Tables;
            _tables = new TextTables(_readFiles(), earlier.Languages);
            _tables.KeepConversationsAndTagsOf(earlier);
            _hasSceneText = false;
        }
    }

    public string GetStringParam(string paramName)
    {
        if (_gameplayParams.TryGetValue(paramName, out var value))
            return value;

        Log.Info($"ParamsLoader.GetStringParam({paramName}) - Failure");
        return "NA " + paramName;
    }

    public int GetIntParam(string paramName)
    {
        if (!_gameplayParams.TryGetValue(paramName, out var text))
            return 0;
        if (Utilities.ParseInt(text) is { } value)
            return value;

        Log.Warning($"ParamsLoader.GetIntParam({paramName}) - Failure - unable to parse param into an int value.");
        return 0;
    }

    public float GetFloatParam(string paramName)
    {
        var text = _gameplayParams.GetValueOrDefault(paramName);
        if (Utilities.ParseFloat(text) is { } value)
            return value;

        var reason =
            text == null
                ? "unable to find the desired param in GameParams"
                : "unable to parse param into a float value.";
        Log.Warning($"ParamsLoader.GetFloatParam({paramName}) - Failure - {reason}");
        return 0;
    }

    public void OutputDebugParams()
    {
        Log.Info("GameplayParams Loaded");
        foreach (var (name, value) in _gameplayParams)
            Log.Info($"Parameter: {name}={value}");
    }

    private void LoadGameplayParams(string gameName)
    {
        if (ParamFile(gameName + "Params", required: false) is { } scene)
        {
            _gameplayParams["gameName"] = string.Concat(gameName.Where(c => !char.IsAsciiDigit(c) && c != '-'));
            _gameplayParams["phaseName"] = XElementUtil.ParseStringParam(scene, "phaseName");
            AddParams(scene);
        }
        AddParams(ParamFile(GeneralParamsFile, required: true)!);
    }

    private XElement? ParamFile(string name, bool required)
    {
        if (!_paramFiles.TryGetValue(name, out var root))
            _paramFiles[name] = root =
                required || Resources.Fragments(name, ".xml").Count > 0 ? XMLUtilities.GetFileAsXElement(name) : null;
        return root;
    }

    private void AddParams(XElement root)
    {
        foreach (var parameter in root.Elements("Parameter"))
        {
            var name = XElementUtil.ParseStringParam(parameter, "name");
            if (!_gameplayParams.TryAdd(name, XElementUtil.ParseStringParam(parameter, "value")))
                Log.Warning($"The parameter {name} is defined twice.");
        }
    }
}
