namespace Pravu.VestibularGames;

/// <summary>The burst where a boulder lands: bigger and brighter for a better hit.</summary>
public sealed class RememberedTarget_BoulderImpact : Component
{
    /// <summary>One picture for each hit level, from a puff of dust for a miss to a great burst.</summary>
    public static readonly string[] ImpactSprites =
    [
        "rt_impact_dust",
        "rt_impact_small",
        "rt_impact_small",
        "rt_impact_big",
        "rt_impact_big",
    ];

    private static readonly float[] s_sizes = [140, 170, 220, 260, 320];

    public Image Image => field ??= Get<Image>()!;

    protected override void OnCreate() => Image.Enabled = false;

    public void Show(Vector2 position, int hitLevel, float time) =>
        Run(Showing(position, Math.Clamp(hitLevel, 0, 4), time));

    private Routine Showing(Vector2 position, int level, float time)
    {
        Object.LocalPosition = new(position, 0);
        Object.Size = new(s_sizes[level]);
        Image.Sprite = Sprite.Load(ImpactSprites[level]);
        Image.Enabled = true;
        yield return Wait.Seconds(time);
        Image.Enabled = false;
    }
}
