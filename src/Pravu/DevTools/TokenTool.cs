using Pravu.Core;

namespace Pravu.DevTools;

/// <summary>Put in a scene, it decides which content tokens the offline sign-in holds.</summary>
public sealed class TokenTool : Component
{
    /// <summary>The tool in the scene. There is none without the developer setting.</summary>
    public static TokenTool? Instance => Settings.Developer ? field = field.Alive() ?? Scenes.Find<TokenTool>() : null;

    /// <summary>Whether each token counts as held. The account decides about those that are not listed.</summary>
    public Dictionary<string, bool> TokenList { get; } = [];

    protected override void OnCreate() => Object.Persists = true;
}
