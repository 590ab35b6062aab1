/*
 * Gathers the trainer's colours as shared read-only values, each made once from a hex string by
 * the static initialisers. Whatever uses a name from here follows a change of its shade without
 * being edited.
 */
namespace Pravu.Explanation;

public static class TrainerColors
{
    public static readonly Color Skin = Color.FromHex("E9B08A");
    public static readonly Color Blush = Color.FromHex("EC9580");
    public static readonly Color SkinShadow = Color.FromHex("BC7B5C");
    public static readonly Color Hair = Color.FromHex("7E4A2C");
    /// <summary>
    /// Lighter than Hair in every channel (9C643C against 7E4A2C), as HairShadow is darker in every
    /// one.
    /// </summary>
    public static readonly Color HairGleam = Color.FromHex("9C643C");
    public static readonly Color HairShadow = Color.FromHex("3A1F16");
    public static readonly Color Lash = Color.FromHex("2A1612");
    public static readonly Color Iris = Color.FromHex("8A5528");
    public static readonly Color Lip = Color.FromHex("C4555C");
    public static readonly Color Mouth = Color.FromHex("7A2A30");
    public static readonly Color Shirt = Color.FromHex("1FA8A4");
    public static readonly Color ShirtTrim = Color.FromHex("E8F7F3");
    public static readonly Color Leggings = Color.FromHex("39466F");
    public static readonly Color Accent = Color.FromHex("F4795B");
    public static readonly Color White = Color.FromHex("FAF8F4");
}
