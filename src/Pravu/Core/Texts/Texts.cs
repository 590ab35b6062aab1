namespace Pravu.Core;

/// <summary>The short way to ask <see cref="ParamsLoader"/> for a text.</summary>
public static class Texts
{
    /// <summary>The text in the chosen language.</summary>
    public static string Get(string key) => ParamsLoader.Instance.GetVisibleText(key);

    /// <summary>The English text, which is what records and the server hold.</summary>
    public static string English(string key) => ParamsLoader.Instance.GetVisibleText(key, forceEnglish: true);
}
