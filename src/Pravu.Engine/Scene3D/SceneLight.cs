namespace Pravu.Engine;

/// <summary>Lights the whole scene while it is enabled. Of several, the one enabled last holds.</summary>
public sealed class SceneLight : Component
{
    private static readonly List<SceneLight> s_enabled = [];

    public static Lighting Current => s_enabled is [.., var last] ? last.Lighting : Lighting.Daylight;

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
