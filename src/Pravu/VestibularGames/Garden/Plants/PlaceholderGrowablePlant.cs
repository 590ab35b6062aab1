/*
 * Moves two numbers, growth and wilting, forward on each update according to the flags that
 * StartGrowth, StopGrowth and Reset set, and turns them into scale and colour.
 */
namespace Pravu.VestibularGames;

/// <summary>A stand-in plant for trying out a screen: it only swells while it grows and fades while it wilts.</summary>
public sealed class PlaceholderGrowablePlant : Component
{
    public Color ColorHealthy { get; set; } = new(0.3f, 0.65f, 0.35f);
    public Color ColorWithered { get; set; } = new(0.62f, 0.52f, 0.32f);
    public Image PlantSprite => field ??= GetOrAdd<Image>();
    public float GrowthMultiplier { get; set; } = 0.01f;
    public float Growth { get; private set; }
    public bool Growing { get; private set; }
    public bool Withering { get; private set; }
    public float WitherProportion { get; private set; }

    public void StartGrowth() => (Growing, Withering) = (true, false);

    public void StopGrowth(bool wither) => (Growing, Withering) = (false, wither);

    public void Reset() => (Growth, WitherProportion, Growing, Withering) = (0, 0, false, false);

    protected override void OnUpdate()
    {
        if (Growing)
            Growth += Time.Delta;
        // Wilting runs from 0 to 1 in a third of a second, and back at the same speed once
        // Withering is off.
        WitherProportion = Math.Clamp(WitherProportion + (Withering ? 3 : -3) * Time.Delta, 0, 1);
        // Growth counts seconds: 50 of them at 0.01 give a scale of 1.5.
        Object.LocalScale = new(1 + Growth * GrowthMultiplier);
        PlantSprite.Color = Color.Lerp(ColorHealthy, ColorWithered, WitherProportion);
    }
}
