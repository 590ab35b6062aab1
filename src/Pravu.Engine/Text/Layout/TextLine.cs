namespace Pravu.Engine;

/// <summary>The glyphs from Start up to End. Size is the largest font size among them; y runs down.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Size)
{
    public float Top => Baseline - Size * FontFace.Ascent;
    public float Bottom => Baseline + Size * FontFace.Descent;
}
