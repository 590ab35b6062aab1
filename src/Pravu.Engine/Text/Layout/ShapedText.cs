using System.Collections.Concurrent;

namespace Pravu.Engine;

/// <summary>A text as glyphs. It holds for every font size and box, so fitting and wrapping never shape again.</summary>
sealed record ShapedText(string Plain, Glyph[] Glyphs)
{
    const int CacheLimit = 2048;

    static readonly ConcurrentDictionary<(string, FontWeight, FontStyle, bool), ShapedText> Cache = new();

    public static ShapedText Get(string text, FontWeight weight, FontStyle style, bool readsTags)
    {
        if (Cache.TryGetValue((text, weight, style, readsTags), out var known))
            return known;

        // Clocks and counters make new texts without end. What is on screen keeps its own reference.
        if (Cache.Count >= CacheLimit)
            Cache.Clear();
        return Cache[(text, weight, style, readsTags)] = Shape(text, weight, style, readsTags);
    }

    static ShapedText Shape(string text, FontWeight weight, FontStyle style, bool readsTags)
    {
        var (plain, runs) = readsTags ? Markup.Parse(text, style) : (text, [new(0, text.Length, new(style))]);
        var glyphs = new List<Glyph>(plain.Length);
        foreach (var run in runs.Where(run => run.Length > 0))
            FontFace.Get(weight, run.Style.Font).Shape(plain, run, glyphs);
        return new ShapedText(plain, [.. glyphs]);
    }
}
