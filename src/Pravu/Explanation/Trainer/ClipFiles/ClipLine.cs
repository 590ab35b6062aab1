using System.Globalization;
using System.Text.RegularExpressions;

namespace Pravu.Explanation;

/// <summary>A line of a clip file, with the lines that are indented below it.</summary>
public sealed partial record ClipLine(string Where, string Text, List<ClipLine> Below)
{
    public string Keyword => Text.Split(' ', 2)[0];

    /// <summary>What follows the keyword.</summary>
    public string Rest => Text[Keyword.Length..].Trim();

    /// <summary>Whether it holds a choice such as "{left|right}".</summary>
    public bool IsTwoSided => Choice().IsMatch(Text);

    public static List<ClipLine> OfBundle(string name) => OfFiles(Resources.FilesIn(name, ClipBundle.Extension));

    public static List<ClipLine> OfFiles(IEnumerable<string> paths) =>
        [.. paths.SelectMany(path => Parse(Path.GetFileName(path), File.ReadAllText(path)))];

    public static List<ClipLine> Parse(string fileName, string text)
    {
        List<ClipLine> top = [];
        var open = new Stack<(int Indent, List<ClipLine> Lines)>([(-1, top)]);
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var code = raw.Split('#')[0].TrimEnd();
            if (code.Length == 0)
                continue;
            var line = new ClipLine($"{fileName}:{index + 1}", code.TrimStart(), []);
            var indent = code.Length - line.Text.Length;
            while (open.Peek().Indent >= indent)
                open.Pop();
            open.Peek().Lines.Add(line);
            open.Push((indent, line.Below));
        }

        return top;
    }

    public static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{word}\" is not a number");

    public static float[] Numbers(string[] words, int count) =>
        words.Length == count
            ? Array.ConvertAll(words, Number)
            : throw new FormatException($"{count} numbers are needed, not \"{string.Join(' ', words)}\"");

    /// <summary>The line with the first of each choice, or the second for the mirrored reading.</summary>
    public ClipLine For(bool mirrored) =>
        new(Where, Choice().Replace(Text, mirrored ? "$2" : "$1"), Below.ConvertAll(line => line.For(mirrored)));

    /// <summary>Some of its text, continued by the lines below it.</summary>
    public string Continued(string start) =>
        string.Join(',', [start, .. Below.Select(line => line.Continued(line.Text))]);

    [GeneratedRegex(@"\{([^{}|]*)\|([^{}|]*)\}")]
    private static partial Regex Choice();
}
