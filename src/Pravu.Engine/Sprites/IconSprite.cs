using Material.Icons;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>A white icon of the icon package, to be tinted.</summary>
internal sealed class IconSprite(SKPath outline) : Sprite
{
    private const float Grid = 24;

    // The runtime keeps what it has read of an enum only until a collection needs the memory, and reading the names
    // of the package's thousands of icons again takes milliseconds of a frame; so they are read once, here.
    private static readonly Dictionary<string, MaterialIconKind> s_kinds = Enum.GetNames<MaterialIconKind>()
        .Zip(Enum.GetValues<MaterialIconKind>())
        .ToDictionary(StringComparer.Ordinal);

    public override Vector2 Size => new(2 * Grid);

    internal override bool KeepsAspect => true;

    public static IconSprite? Create(string name) =>
        s_kinds.TryGetValue(name, out var kind)
        && SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind)) is { } outline
            ? new(outline)
            : null;

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Grid, area.Height / Grid);
        canvas.DrawPath(outline, Paints.Fill(tint));
        canvas.Restore();
    }
}
