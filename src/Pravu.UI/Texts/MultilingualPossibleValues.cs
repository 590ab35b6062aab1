namespace Pravu.UI;

/// <summary>
/// A list of choices that is shown in the chosen language and stored in English. A list read from the texts is read
/// again in the language of the moment that it is shown, so rows made before she signed in in another language
/// still show hers.
/// </summary>
public sealed class MultilingualPossibleValues
{
    private readonly Func<List<string>> _readVisible;
    private (LanguagePreference Language, List<string> Values)? _visible;

    // Every visible choice that was ever shown, in any language, so that a wheel filled a moment before the language
    // changed still gives its English.
    private readonly Dictionary<string, string> _toEnglish = [];

    public MultilingualPossibleValues(List<string> visibleTextValues, List<string> englishValues)
        : this(() => visibleTextValues, englishValues) { }

    /// <summary>From one text whose value is the choices separated by commas.</summary>
    public MultilingualPossibleValues(string paramName)
        : this(() => LoadPossibleValues(paramName, false), LoadPossibleValues(paramName, true)) { }

    private MultilingualPossibleValues(Func<List<string>> readVisible, List<string> englishValues) =>
        (_readVisible, EnglishValues) = (readVisible, englishValues);

    /// <summary>One choice for each text.</summary>
    public static MultilingualPossibleValues OfKeys(IReadOnlyList<string> keys) =>
        new(() => [.. keys.Select(Texts.Get)], [.. keys.Select(Texts.English)]);

    public List<string> VisibleTextValues
    {
        get
        {
            if (_visible is not { } visible || visible.Language != Texts.Language)
            {
                visible = (Texts.Language, _readVisible());
                _visible = visible;
                foreach (var (shown, english) in visible.Values.Zip(EnglishValues))
                    _toEnglish.TryAdd(shown, english);
            }
            return visible.Values;
        }
    }

    public List<string> EnglishValues { get; }

    public Dictionary<string, string> VisibleTextToEnglish
    {
        get
        {
            _ = VisibleTextValues;
            return _toEnglish;
        }
    }

    public Dictionary<string, string> EnglishToVisibleText =>
        LoadConversionDictionary(EnglishValues, VisibleTextValues);

    /// <summary>A stored choice in the language chosen now.</summary>
    public string VisibleTextOf(string english)
    {
        var (visible, index) = (VisibleTextValues, EnglishValues.IndexOf(english));
        return index >= 0 && index < visible.Count ? visible[index] : english;
    }

    public static List<string> LoadPossibleValues(string paramName, bool forceEnglish) =>
        [.. Texts.Source.Get(paramName, forceEnglish).Split(',')];

    public static Dictionary<string, string> LoadConversionDictionary(
        List<string> inputValues,
        List<string> outputValues
    ) => inputValues.Zip(outputValues).DistinctBy(pair => pair.First).ToDictionary();
}
