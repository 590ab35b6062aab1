namespace Pravu.UI;

/// <summary>A list of choices that is shown in the chosen language and stored in English.</summary>
public sealed class MultilingualPossibleValues(List<string> visibleTextValues, List<string> englishValues)
{
    /// <summary>From one text whose value is the choices separated by commas.</summary>
    public MultilingualPossibleValues(string paramName)
        : this(LoadPossibleValues(paramName, false), LoadPossibleValues(paramName, true)) => _paramName = paramName;

    private readonly string? _paramName;

    /// <summary>
    /// A stored choice in the language chosen now. Rows read before she signed in in another language hold the
    /// choices in the language of that moment.
    /// </summary>
    public string VisibleTextOf(string english)
    {
        var visible = _paramName is null ? VisibleTextValues : LoadPossibleValues(_paramName, false);
        var index = EnglishValues.IndexOf(english);
        return index >= 0 && index < visible.Count ? visible[index] : english;
    }

    public List<string> VisibleTextValues { get; } = visibleTextValues;
    public List<string> EnglishValues { get; } = englishValues;
    public Dictionary<string, string> VisibleTextToEnglish { get; } =
        LoadConversionDictionary(visibleTextValues, englishValues);
    public Dictionary<string, string> EnglishToVisibleText { get; } =
        LoadConversionDictionary(englishValues, visibleTextValues);

    public static List<string> LoadPossibleValues(string paramName, bool forceEnglish) =>
        [.. Texts.Source.Get(paramName, forceEnglish).Split(',')];

    public static Dictionary<string, string> LoadConversionDictionary(
        List<string> inputValues,
        List<string> outputValues
    ) => inputValues.Zip(outputValues).DistinctBy(pair => pair.First).ToDictionary();
}
