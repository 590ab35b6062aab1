/*
 * Serves ITextSource through explicit members that hold no state and only forward to the rest of
 * the class, so callers of the interface get the same chosen language, missing-key reports and
 * change event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pravu.Core;

// How the kit reads the texts.
public sealed partial class ParamsLoader : ITextSource
{
    event Action? ITextSource.LanguageChanged
    {
        add => LanguageChanged += value;
        remove => LanguageChanged -= value;
    }

    LanguagePreference ITextSource.Language => ChossenLanguage;

    string ITextSource.Get(string key, bool english) => GetVisibleText(key, english);

    bool ITextSource.TryGet(string key, [NotNullWhen(true)] out string? text) => TryGetVisibleText(key, out text);

    IReadOnlyList<string> ITextSource.ScriptLines(string scriptName) => GetExplanation(scriptName);
}
