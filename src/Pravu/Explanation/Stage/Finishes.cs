/*
 * Holds the palette that the chair, furniture and machine meshes import by name, so that a change
 * to one value recolours each mesh built with it. The stretch of wall in FurnitureMeshes also has
 * two colours of its own, which do not follow.
 */
namespace Pravu.Explanation;

/// <summary>The few colours that every prop and room is made of.</summary>
internal static class Finishes
{
    /// <summary>
    /// Used for frames, with PaleOak for what rests on them, such as the plain chair's seat and the
    /// armrest pads.
    /// </summary>
    public static readonly Color Oak = Color.FromHex("D9A66C");
    public static readonly Color PaleOak = Color.FromHex("EBC796");
    public static readonly Color Walnut = Color.FromHex("9C6B45");
    public static readonly Color Chalk = Color.FromHex("FBFAF6");
    public static readonly Color Linen = Color.FromHex("EEECE8");
    public static readonly Color Steel = Color.FromHex("C3CBD3");
    public static readonly Color Slate = Color.FromHex("66737F");
    public static readonly Color Rubber = Color.FromHex("3B444E");
    public static readonly Color Sky = Color.FromHex("8CC4E6");
    public static readonly Color Ocean = Color.FromHex("3F83B3");
    public static readonly Color Mint = Color.FromHex("9AD3BE");
    public static readonly Color Sun = Color.FromHex("F4C95D");
    public static readonly Color Coral = Color.FromHex("EC9279");
    public static readonly Color Sand = Color.FromHex("EADFCB");
    public static readonly Color Leaf = Color.FromHex("74B078");
    public static readonly Color DarkLeaf = Color.FromHex("549366");
}
