/*
 * Turns runs of text into glyphs with HarfBuzz and makes the Skia fonts for the same typeface.
 * ShapedText calls Get for the face that suits a run, then Shape, which splits the run between
 * that face and the emoji face and appends to the caller's list. Faces made by Get stay cached by
 * weight and slant.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Pravu.Engine;

/// <summary>One weight and slant of the app's typeface. All measures are fractions of the font size.</summary>
internal sealed partial class FontFace
{
    /// <summary>
    /// TextLayout takes these for every line, whichever face a glyph came from. At size 20 the
    /// first baseline lies 21.38 down and a line is 27.24 high.
    /// </summary>
    public const float Ascent = 1.069f;
    public const float Descent = 0.293f;
    public const float LineHeight = Ascent + Descent;

    // Without ligatures the caret can stand between any two letters.
    private static readonly Feature[] s_features = [Feature.Parse("-liga")];
    private static readonly ConcurrentDictionary<(FontWeight, bool), FontFace> s_faces = new();

    private readonly SKTypeface _typeface;
    private readonly Font _shaper;

    private FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        using var blob = _typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        // With this scale positions come back in font units, which ShapePart divides by the same
        // number.
        _shaper.SetScale(_typeface.UnitsPerEm, _typeface.UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public static FontFace Get(FontWeight weight, FontStyle style)
    {
        // Bold within a text that is already bold goes one step heavier, so that it still stands
        // out.
        if (style.HasFlag(FontStyle.Bold))
            weight = weight >= FontWeight.Bold ? FontWeight.ExtraBold : FontWeight.Bold;
        return s_faces.GetOrAdd((weight, style.HasFlag(FontStyle.Italic)), key => Load(key.Item1, key.Item2));
    }

    /// <summary>Unhinted, so that a text is as wide at every window size as it was measured.</summary>
    public SKFont CreateFont(float size) =>
        new(_typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>What this typeface has no letter for, such as an emoji, is shaped in the system's emoji font.</summary>
    public void Shape(string text, TextRun run, List<Glyph> glyphs)
    {
        var (start, end) = (run.Start, run.Start + run.Length);
        while (start < end)
        {
            var face = FaceFor(text, start);
            var stop = start;
            while (stop < end && FaceFor(text, stop) == face)
                stop += StringInfo.GetNextTextElementLength(text, stop);
            // A text element can reach past the run, as when a tag stands before a combining
            // accent. The cut leaves the rest to the next run.
            face.ShapePart(text, start, Math.Min(stop, end) - start, run.Style, glyphs);
            start = stop;
        }
    }

    private FontFace FaceFor(string text, int index)
    {
        var character = text.AsSpan(index, StringInfo.GetNextTextElementLength(text, index));
        // Only the first code point must be in the emoji font. If neither font has it, this face
        // keeps the character and its glyph counts as missing.
        return
            Emoji is { } emoji
            && !Covers(character)
            && emoji.Covers(character[..(char.IsSurrogate(character[0]) ? 2 : 1)])
            ? emoji
            : this;
    }

    private bool Covers(ReadOnlySpan<char> character)
    {
        foreach (var rune in character.EnumerateRunes())
        {
            if (!_shaper.TryGetGlyph((uint)rune.Value, out _) && !Rune.IsControl(rune))
                return false;
        }
        return true;
    }

    private void ShapePart(string text, int start, int length, TextStyle style, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        // Given the whole text and a range, HarfBuzz numbers clusters from the start of the text,
        // as Glyph.Index needs.
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = Script.Latin;
        _shaper.Shape(buffer, s_features);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var unit = 1f / _typeface.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            // A tab is one font size wide. A line break takes no room, whatever advance the font
            // gives it.
            var advance = text[index] switch
            {
                '\t' => 1,
                var other when char.IsControl(other) => 0,
                _ => positions[i].XAdvance * unit,
            };
            // HarfBuzz counts y upwards, the layout downwards.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * unit;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, text[index], index, advance, offset, this, style));
        }
    }
}
