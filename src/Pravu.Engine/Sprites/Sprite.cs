using SkiaSharp;

namespace Pravu.Engine;

/// <summary>A picture that images share: a drawing, an icon, a bitmap or a shape.</summary>
public abstract class Sprite : IAsset
{
    public string Name { get; private set; } = "";

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether it is never stretched, whatever the image says.</summary>
    internal virtual bool KeepsAspect => false;

    /// <summary>How far it reaches past the area that it fills.</summary>
    internal virtual float Bleed => 0;

    /// <summary>A rectangle with fully round ends.</summary>
    public static ShapeSprite Pill { get; } = Rounded(float.MaxValue);

    public static ShapeSprite Circle { get; } = new(float.MaxValue, isRound: true);

    public static ShapeSprite Rounded(float radius) => new(radius, isRound: false);

    public static ShapeSprite Ring(float thickness) => Circle.Filled(Color.Clear).Bordered(thickness, Color.White);

    /// <summary>
    /// An SVG file under content/ by its name, a package icon as "icon:Heart", or a name from a .sprites file.
    /// Null when there is none.
    /// </summary>
    public static Sprite? Find(string name) => SpriteLibrary.Find(name);

    /// <summary>
    /// Reads these, as <see cref="Find"/> would, on another thread: for a screen that will soon show them, since the
    /// first reading of a drawing can take a frame's time.
    /// </summary>
    public static Task Prepare(IEnumerable<string> names) => SpriteLibrary.Prepare([.. names]);

    /// <summary>As <see cref="Find"/>, but its absence is reported as a miss.</summary>
    public static Sprite? Load(string name)
    {
        var sprite = Find(name);
        if (sprite is null)
            Diagnostics.Miss(MissKind.Picture, name);
        return sprite;
    }

    /// <summary>The drawings of a folder in name order, such as the frames of an animation.</summary>
    public static List<Sprite> LoadFolder(string folder) => SpriteLibrary.InFolder(folder);

    /// <summary>Decodes a PNG or JPEG; null when the bytes are no picture.</summary>
    public static Sprite? FromBytes(byte[] encoded, string name = "") => BitmapSprite.Decode(encoded)?.Named(name);

    /// <summary>
    /// The same picture kept at a quarter of the pixels where it is rendered: for one with no sharp edge in it, such as
    /// a glow over the whole screen, which looks the same stretched from half its size.
    /// </summary>
    public virtual Sprite Soft() => this;

    /// <summary>Its shape alone, filled with the image's colour: a shadow of it, for something not found yet.</summary>
    public virtual Sprite Silhouette() => new SilhouetteSprite(this);

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string name) => Changed<Sprite>(copy => copy.Name = name);

    public override string ToString() => Name;

    /// <summary>Fills the area, y down, with its own colours multiplied by the tint.</summary>
    protected internal abstract void Draw(SKCanvas canvas, SKRect area, Color tint);

    /// <summary>Sprites are shared, so every change makes a new one.</summary>
    private protected T Changed<T>(Action<T> change)
        where T : Sprite
    {
        var copy = (T)MemberwiseClone();
        change(copy);
        return copy;
    }
}
