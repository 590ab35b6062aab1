using System.Text.RegularExpressions;

namespace Pravu.Workbench;

/// <summary>The app's code knows every attribute and placeholder of a script; a misspelt one would do nothing.</summary>
public sealed partial class ScriptWordCheck : ScriptCheck
{
    // These only document a line.
    private static readonly string[] s_inert = ["show_help"];

    [GeneratedRegex(@"\{[A-Za-z_][^{}|]*\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Braces { get; }

    [GeneratedRegex(@"""\{?(\w+)\}?""")]
    private static partial Regex Literal { get; }

    // A marker with arguments, such as "{EX_CH:a,b}", is read by its head, which the code names as "{EX_CH:".
    [GeneratedRegex(@"""\{(\w+):")]
    private static partial Regex MarkerHead { get; }

    // A time is filled as three placeholders, whose names the code puts together.
    [GeneratedRegex("^COMPLETED_(LEFT_|RIGHT_)?(HOURS|MINUTES|SECONDS)$")]
    private static partial Regex CompletedTime { get; }

    private HashSet<string> Known => field ??= [.. s_inert, .. Found(Literal)];

    private HashSet<string> KnownMarkers => field ??= [.. Found(MarkerHead)];

    protected override IEnumerable<string> ProblemsOf(ScriptLine line)
    {
        foreach (
            var attribute in line.Element.Attributes().Where(attribute => !Known.Contains(attribute.Name.LocalName))
        )
            yield return $"nothing reads the attribute {attribute.Name}";
        foreach (var placeholder in Placeholder.Matches(line.Element.Value).Select(match => match.Value))
            if (!IsFilled(placeholder[1..^1]))
                yield return $"nothing fills {placeholder}";
        if (Braces.Replace(line.Element.Value, "").AsSpan().ContainsAny('{', '}'))
            yield return "a brace has no partner";
    }

    private bool IsFilled(string name) =>
        Known.Contains(name)
        || CompletedTime.IsMatch(name)
        || (name.IndexOf(':') is > 0 and var colon && KnownMarkers.Contains(name[..colon]));

    private static IEnumerable<string> Found(Regex literal) =>
        Directory
            .EnumerateFiles(Path.Combine(Repository.Root, "src", "Pravu"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => literal.Matches(File.ReadAllText(path)))
            .Select(match => match.Groups[1].Value);
}
