namespace Pravu.Engine;

/// <summary>A shaped character. Advance and offset are fractions of its font size; the index is into the plain text.</summary>
internal readonly record struct Glyph(
    ushort Id,
    char Character,
    int Index,
    float Advance,
    Vector2 Offset,
    FontFace Face,
    TextStyle Style
)
{
    private const char NoBreakSpace = '\u00A0';

    public bool IsBlank => Character != NoBreakSpace && (char.IsWhiteSpace(Character) || char.IsControl(Character));
    public bool IsMissing => Id == 0 && !IsBlank;
}
