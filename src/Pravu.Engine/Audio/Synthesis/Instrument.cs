namespace Pravu.Engine;

/// <summary>
/// A timbre. A note swells for <c>Attack</c> seconds and, once its length is over, dies away in
/// <c>Release</c> seconds. Without partials it is noise in a band around the note's pitch.
/// </summary>
internal sealed record Instrument(float Attack, float Release, params Instrument.Partial[] Partials)
{
    /// <summary>A sine at a multiple of the pitch that fades by <c>Damping</c> nepers a second.</summary>
    public readonly record struct Partial(float Ratio, float Level, float Damping);

    /// <summary>How fast the noise of an instrument without partials fades.</summary>
    public float NoiseDamping { get; init; }

    public static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["tap"] = new(0.002f, 0.04f, new(1, 1, 55), new(2.4f, 0.25f, 110)),
        ["drum"] = new(0.003f, 0.2f, new(1, 1, 12), new(1.6f, 0.4f, 24), new(2.3f, 0.2f, 40)),
        ["marimba"] = new(0.003f, 0.3f, new(1, 1, 6), new(4, 0.2f, 24), new(9.2f, 0.04f, 60)),
        ["bell"] = new(0.004f, 0.9f, new(1, 1, 2.4f), new(2, 0.25f, 3.5f), new(3, 0.1f, 6), new(4.2f, 0.05f, 9)),
        ["pluck"] = new(0.004f, 0.25f, Harmonics(6, brightness: 0.55f, damping: 3)),
        ["piano"] = new(0.008f, 0.5f, Harmonics(5, brightness: 0.38f, damping: 0.9f)),
        ["bass"] = new(0.02f, 0.3f, Harmonics(3, brightness: 0.4f, damping: 0.6f)),
        ["flute"] = new(0.05f, 0.15f, Harmonics(3, brightness: 0.18f, damping: 0)),
        ["horn"] = new(0.03f, 0.12f, Harmonics(7, brightness: 0.6f, damping: 0.1f)),
        ["pad"] = new(0.9f, 1.5f, new(0.998f, 0.6f, 0), new(1.002f, 0.3f, 0), new(2, 0.12f, 0)),
        ["shaker"] = new(0.004f, 0.08f) { NoiseDamping = 28 },
        ["swish"] = new(0.1f, 0.18f),
        ["wind"] = new(1.6f, 2.4f),
    };

    // As on a string, the higher harmonics are softer and fade sooner.
    private static Partial[] Harmonics(int count, float brightness, float damping) =>
        [.. Enumerable.Range(1, count).Select(n => new Partial(n, MathF.Pow(brightness, n - 1), damping * n))];
}
