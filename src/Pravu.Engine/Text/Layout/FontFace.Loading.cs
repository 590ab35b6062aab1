using SkiaSharp;

namespace Pravu.Engine;

internal sealed partial class FontFace
{
    /// <summary>Where the systems that we run on keep a colour emoji font.</summary>
    private static readonly string[] s_emojiFiles =
    [
        "/usr/share/fonts/truetype/noto/NotoColorEmoji.ttf",
        "/usr/share/fonts/noto/NotoColorEmoji.ttf",
        "/usr/share/fonts/google-noto-color-emoji/NotoColorEmoji.ttf",
        "/usr/share/fonts/noto-emoji/NotoColorEmoji.ttf",
        @"C:\Windows\Fonts\seguiemj.ttf",
        "/System/Library/Fonts/Apple Color Emoji.ttc",
    ];

    private static readonly Lazy<FontFace?> s_emoji = new(FindEmoji);

    /// <summary>The system's emoji font. Without one, an emoji is a gap, as any letter that the font lacks.</summary>
    public static FontFace? Emoji => s_emoji.Value;

    private static FontFace Load(FontWeight weight, bool italic)
    {
        var name =
            !italic ? $"{weight}"
            : weight == FontWeight.Regular ? "Italic"
            : $"{weight}Italic";
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf");
        using var data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }

    private static FontFace? FindEmoji()
    {
        var typeface = s_emojiFiles.Where(File.Exists).Select(SKTypeface.FromFile).FirstOrDefault(face => face != null);
        // The font manager knows the fonts of systems that keep them elsewhere.
        typeface ??=
            SKFontManager.Default.MatchCharacter(0x1F642) is { } matched
            && matched.FamilyName.Contains("Emoji", StringComparison.OrdinalIgnoreCase)
                ? matched
                : null;
        if (typeface is null)
            Log.Info("FontFace.FindEmoji() - no emoji font on this system, so emoji are left out.");
        return typeface is null ? null : new FontFace(typeface);
    }
}
