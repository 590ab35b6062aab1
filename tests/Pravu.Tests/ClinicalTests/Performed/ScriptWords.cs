using Pravu.Core;

namespace Pravu.Tests;

/// <summary>What a journey looks for on a script's line, in the language shown, so that it holds in Spanish too.</summary>
internal static class ScriptWords
{
    /// <summary>The first words of the line, before any placeholder or markup.</summary>
    public static string Line(string script, int index, int words = 3)
    {
        var text = ParamsLoader.Instance.GetExplanation(script)[index];
        var plain = text[..IndexOfMarkup(text)].Trim();
        return string.Join(' ', plain.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(words));
    }

    private static int IndexOfMarkup(string text)
    {
        var marks = text.IndexOfAny(['{', '[', '<', '"']);
        return marks < 0 ? text.Length : marks;
    }
}
