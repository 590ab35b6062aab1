/*
 * Draws a burst as a function of time: Play gives each particle an end point, a birth time and a
 * life, and Draw works out place, size and opacity from its age alone. Nothing is updated between
 * frames. Finished particles stay in the list, skipped by Draw, until a Play finds none flying.
 */
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Bursts of small sprites that fly out from the object's centre, slow down and fade.</summary>
public sealed class Particles : Graphic
{
    private readonly List<(Vector2 Reach, double Birth, float Life)> _flying = [];

    public Particles() => BlocksPointer = false;

    public Sprite Sprite { get; set; } = Sprite.Circle;
    public int Count { get; set; } = 24;
    public float ParticleSize { get; set; } = 16;

    /// <summary>How far the fastest one gets.</summary>
    public float Distance { get; set; } = 140;

    /// <summary>How many seconds the longest-lived one lasts.</summary>
    public float Lifetime { get; set; } = 0.9f;

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _flying.Exists(static particle => Time.Now < particle.Birth + particle.Life);

    public void Play()
    {
        // Played again in mid-burst, the new particles join those still flying.
        if (!IsPlaying)
            _flying.Clear();
        for (var i = 0; i < Count; i++)
        {
            // Each particle gets a random angle within its own slice of the circle, 15 degrees
            // wide for 24, so no side stays empty.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Chance.Range(0f, 1f)) / Count);
            var reach = new Vector2(cos, sin) * Distance * Chance.Range(0.5f, 1f);
            _flying.Add((reach, Time.Now, Lifetime * Chance.Range(0.6f, 1f)));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    internal override int? Fingerprint => IsPlaying ? null : 0;
    internal override float Bleed => Distance + ParticleSize + Sprite.Bleed;

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        foreach (var (reach, birth, life) in _flying)
        {
            // Falls from 1 at birth to 0 at the end of life.
            var left = 1 - (float)(Time.Now - birth) / life;
            if (left <= 0)
                continue;
            var side = ParticleSize * (1 + left) / 2;
            // The cube makes it start fast and slow down: at half its life it has gone 0.875 of
            // its reach.
            var corner = size / 2 + reach * (1 - left * left * left) - new Vector2(side / 2);
            Sprite.Draw(canvas, SKRect.Create(corner.X, corner.Y, side, side), color.WithAlpha(color.A * left));
        }
    }
}
