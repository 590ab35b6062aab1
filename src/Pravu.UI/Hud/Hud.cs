namespace Pravu.UI;

/// <summary>The short way to a screen that is known to have a template.</summary>
public static class Hud
{
    /// <summary>
    /// The screen of this name, or the one named after <typeparamref name="T"/>, made if need be: from
    /// <paramref name="described"/> where a large screen's template was described in an earlier frame.
    /// </summary>
    public static T Get<T>(string? name = null, Node? described = null)
        where T : Component =>
        AdaptiveHUDCamera.Instance.GetChild<T>(name ?? typeof(T).Name, described)
        ?? throw new InvalidOperationException($"There is no screen \"{name}\" with a {typeof(T).Name}.");

    /// <summary>The screen if it has been asked for before in this scene.</summary>
    public static T? Existing<T>(string? name = null)
        where T : Component => AdaptiveHUDCamera.Instance.Existing<T>(name ?? typeof(T).Name);
}
