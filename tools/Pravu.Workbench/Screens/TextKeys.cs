using System.Text.RegularExpressions;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>Lets a journey name a text by its key, so that it holds in either language.</summary>
internal static class TextKeys
{
    /// <summary>The longest stretch without a placeholder of what the key shows; null when it is not a key.</summary>
    public static string? Resolve(string key)
    {
        if (key.Contains(' ') || !ParamsLoader.Instance.TryGetVisibleText(key, out var text))
            return null;

        var plain = Regex.Replace(text, "<[^<>]*>", "");
        return Regex.Split(plain, "{[^{}]*}").MaxBy(piece => piece.Length);
    }
}
