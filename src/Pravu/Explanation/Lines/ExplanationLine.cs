namespace Pravu.Explanation;

/// <summary>One line of a script.</summary>
public class ExplanationLine(string lineText, string lineTextEnglish, string key, int index)
{
    /// <summary>In the chosen language, as shown and spoken.</summary>
    public string LineText { get; set; } = lineText;

    /// <summary>For records and reports.</summary>
    public string LineTextEnglish { get; set; } = lineTextEnglish;

    public string LineKey { get; } = key;
    public int Index { get; } = index;
}
