namespace Pravu.Tests;

/// <summary>Reads the variables that narrow or widen a test, and fails a value under which it would test nothing.</summary>
internal static class TestVariables
{
    /// <summary>Seeds 1 to N for <c>N</c>, FIRST to LAST for <c>FIRST-LAST</c>, or 1 to the default when unset.</summary>
    public static IEnumerable<int> Seeds(string variable, int byDefault)
    {
        var text = Environment.GetEnvironmentVariable(variable);
        if (string.IsNullOrEmpty(text))
            return Enumerable.Range(1, byDefault);

        var bounds = text.Split('-').Select(Utilities.ParseInt).ToList();
        var (first, last) =
            bounds is [var count] ? (1, count)
            : bounds is [var from, var to] ? (from, to)
            : (null, null);
        return first >= 1 && last >= first
            ? Enumerable.Range(first.Value, last.Value - first.Value + 1)
            : throw new InvalidOperationException(
                $"{variable}={text} names no seed: give a count, as 10, or a range, as 11-20."
            );
    }

    /// <summary>
    /// The items whose names contain one of the comma-separated words of the variable, or all of them when it is
    /// unset. Each word must match an item.
    /// </summary>
    public static List<T> Matching<T>(string variable, IEnumerable<T> items, Func<T, string> nameOf)
    {
        var all = items.ToList();
        var text = Environment.GetEnvironmentVariable(variable);
        if (string.IsNullOrEmpty(text))
            return all;

        var words = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var unmatched = words.Where(word => !all.Exists(item => nameOf(item).Contains(word))).ToList();
        return words.Length > 0 && unmatched.Count == 0
            ? [.. all.Where(item => words.Any(nameOf(item).Contains))]
            : throw new InvalidOperationException(
                $"{variable}={text}: nothing is named like \"{string.Join("\", \"", unmatched)}\"."
            );
    }
}
