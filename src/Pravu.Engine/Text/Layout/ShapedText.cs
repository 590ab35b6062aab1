using System.Collections.Concurrent;

namespace Pravu.Engine;

/// <summary>A text as glyphs. It holds for every font size and box, so fitting and wrapping never shape again.</summary>
internal sealed record ShapedText(string Plain, Glyph[] Glyphs)
{
    private const int CacheLimit = 2048;

    private static readonly ConcurrentDictionary<(string, FontWeight, FontStyle, bool), ShapedText> s_cache = new();

    public static ShapedText Get(string text, FontWeight weight, FontStyle style, bool readsTags)
    {
        if (s_cache.TryGetValue((text, weight, style, readsTags), out var known))
            return known;

        // Clocks and counters make new texts without end. What is on screen keeps its own reference.
        if (s_cache.Count >= CacheLimit)
            s_cache.Clear();
        return s_cache[(text, weight, style, readsTags)] = Shape(text, weight, style, readsTags);
    }

    private static ShapedText Shape(string text, FontWeight weight, FontStyle style, bool readsTags)
    {
        var (plain, runs) = readsTags ? Markup.Parse(text, style) : (text, [new(0, text.Length, new(style))]);
        var glyphs = new List<Glyph>(plain.Length);
        foreach (var run in runs.Where(run => run.Length > 0))
            FontFace.Get(weight, run.Style.Font).Shape(plain, run, glyphs);
        return new ShapedText(plain, [.. glyphs]);
    }
}
