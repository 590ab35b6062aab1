using System.Text.RegularExpressions;

namespace Pravu.Records;

/// <summary>An answer stored as "first:second". A colon or backslash in the first part has a backslash before it.</summary>
public static partial class TwoPartAnswer
{
    public static string Join(string first, string second) =>
        $"{first.Replace(@"\", @"\\").Replace(":", @"\:")}:{second}";

    /// <summary>Both parts are empty when there is no colon between them.</summary>
    public static (string First, string Second) Split(string answer)
    {
        var parts = Parts().Match(answer).Groups;
        return (Escaped().Replace(parts[1].Value, "$1"), parts[2].Value);
    }

    [GeneratedRegex(@"^((?:\\.|[^\\:])*):(.*)", RegexOptions.Singleline)]
    private static partial Regex Parts();

    [GeneratedRegex(@"\\([\\:])")]
    private static partial Regex Escaped();
}
