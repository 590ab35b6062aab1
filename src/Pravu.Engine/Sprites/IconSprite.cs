/*
 * Draws a package icon from SVG path data, which Create parses once and Draw scales to the area
 * each time; an unknown name or unreadable data gives null.
 */
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>A white icon of the icon package, to be tinted.</summary>
internal sealed class IconSprite(SKPath outline) : Sprite
{
    private const float Grid = 24;

    public override Vector2 Size => new(2 * Grid);

    internal override bool KeepsAspect => true;

    public static IconSprite? Create(string name) =>
        IconPackage.Outline(name) is { } data && SKPath.ParseSvgPathData(data) is { } outline ? new(outline) : null;

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        // The outline lies on a 24-unit grid, so an area 48 wide scales it by 2.
        canvas.Scale(area.Width / Grid, area.Height / Grid);
        canvas.DrawPath(outline, Paints.Fill(tint));
        canvas.Restore();
    }
}
