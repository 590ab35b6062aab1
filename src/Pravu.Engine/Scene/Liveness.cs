using System.Diagnostics.CodeAnalysis;

namespace Pravu.Engine;

/// <summary>Makes a destroyed object read as absent: <c>_panel = _panel.Alive() ?? Spawn();</c></summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    public static T? Alive<T>(this T? item)
        where T : SceneItem => item.IsAlive() ? item : null;
}
