using System.Diagnostics.CodeAnalysis;

namespace Pravu.UI;

/// <summary>
/// The app's texts and scripts, in the language that the patient chose. The kit reads them through
/// <see cref="Texts"/>, which the app gives its own source as it starts.
/// </summary>
public interface ITextSource
{
    event Action? LanguageChanged;

    LanguagePreference Language { get; }

    /// <summary>What the names of the chosen language's own files and clips begin with: "" for English.</summary>
    string LanguagePrefix { get; }

    /// <summary>As the speech synthesiser names the language: "en" or "es".</summary>
    string LanguageCode { get; }

    /// <summary>A key without a text is given back as it is, and reported.</summary>
    string Get(string key, bool english);

    /// <summary>For a key that need not have a text.</summary>
    bool TryGet(string key, [NotNullWhen(true)] out string? text);

    /// <summary>The lines of a script, with their placeholders; empty if there is no such script.</summary>
    IReadOnlyList<string> ScriptLines(string scriptName);
}
