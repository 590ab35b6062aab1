using System.Diagnostics.CodeAnalysis;

namespace Pravu.UI;

/// <summary>The short way to ask for a text, in the chosen language.</summary>
public static class Texts
{
    /// <summary>The app's texts. Until it has set them, every text is reported missing.</summary>
    public static ITextSource Source { get; set; } = new NoTexts();

    public static event Action? LanguageChanged
    {
        add => Source.LanguageChanged += value;
        remove => Source.LanguageChanged -= value;
    }

    public static LanguagePreference Language => Source.Language;

    /// <inheritdoc cref="ITextSource.LanguagePrefix"/>
    public static string LanguagePrefix => Source.LanguagePrefix;

    /// <inheritdoc cref="ITextSource.LanguageCode"/>
    public static string LanguageCode => Source.LanguageCode;

    /// <summary>The text in the chosen language.</summary>
    public static string Get(string key) => Source.Get(key, english: false);

    /// <summary>The English text, which is what records and the server hold.</summary>
    public static string English(string key) => Source.Get(key, english: true);

    /// <inheritdoc cref="ITextSource.TryGet"/>
    public static bool TryGet(string key, [NotNullWhen(true)] out string? text) => Source.TryGet(key, out text);

    private sealed class NoTexts : ITextSource
    {
        public event Action? LanguageChanged
        {
            add { }
            remove { }
        }

        public LanguagePreference Language => LanguagePreference.ENGLISH;
        public string LanguagePrefix => "";
        public string LanguageCode => "en";

        public string Get(string key, bool english)
        {
            Diagnostics.Miss(MissKind.Text, key);
            return key;
        }

        public bool TryGet(string key, [NotNullWhen(true)] out string? text)
        {
            text = null;
            return false;
        }

        public IReadOnlyList<string> ScriptLines(string scriptName) => [];
    }
}
