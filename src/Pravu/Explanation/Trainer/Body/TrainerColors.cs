namespace Pravu.Explanation;

public static class TrainerColors
{
    public static readonly Color Skin = Color.FromHex("E0A57E");
    public static readonly Color Blush = Color.FromHex("E58A76");
    public static readonly Color SkinShadow = Color.FromHex("BC7B5C");
    public static readonly Color Hair = Color.FromHex("70422A");
    public static readonly Color HairShadow = Color.FromHex("351C14");
    public static readonly Color Lash = Color.FromHex("2A1612");
    public static readonly Color Iris = Color.FromHex("8A5528");
    public static readonly Color Lip = Color.FromHex("C85F5C");
    public static readonly Color Mouth = Color.FromHex("7A2A30");
    public static readonly Color Shirt = Color.FromHex("1FA8A4");
    public static readonly Color ShirtTrim = Color.FromHex("E8F7F3");
    public static readonly Color Leggings = Color.FromHex("39466F");
    public static readonly Color Accent = Color.FromHex("F4795B");
    public static readonly Color White = Color.FromHex("FAF8F4");
}
