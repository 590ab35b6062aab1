/*
 * Builds an on-screen keypad from rows of keys. The key methods put a face on a KeyCap and attach
 * the component that answers the press; Keypad stacks the finished rows over a pressable
 * background. Panel and keys both take their widths from KeysWide, so a row whose spans add up to
 * the column count fills the panel between its paddings.
 */
namespace Pravu.UI;

public static partial class Kit
{
    private const float KeySide = 88;
    private const float KeyGap = 12;

    private static readonly ShapeSprite s_keyShape = Theme.ControlShape.Bordered(2, Theme.Line);

    /// <summary>A hidden keypad at the foot of the screen, as wide as this many keys.</summary>
    public static Node Keypad<T>(int columns, params Node[][] rows)
        where T : OnScreen_Keypad, new() =>
        Column(
                typeof(T).Name,
                [
                    new Node("background")
                        .Fill()
                        .Floats()
                        .Painted(Theme.Ground, Theme.CardShape)
                        .Pressable()
                        .With<Button>(button => button.Colors = StateColors.None)
                        .With<UIKeyboardBackgroundButton_V4>(),
                    .. rows.Select(keys => Row("Keys", keys).Spaced(KeyGap).Align(Anchor.Center)),
                ]
            )
            .Size(KeysWide(columns) + 2 * Theme.Gap, 0)
            .Pin(Anchor.Bottom, 0, Theme.Gap)
            .Padded(Theme.Gap)
            .Spaced(KeyGap)
            .Element<T>();

    /// <summary>
    /// Without a name, the key for '5' is called "Key_5".
    /// </summary>
    public static Node CharacterKey(char character, string? name = null) =>
        KeyCap(
                name ?? $"Key_{character}",
                Text("Text", Theme.HeadingText, FontWeight.SemiBold).Fill().Centered().Saying($"{character}")
            )
            .With<UIKeyboardOutputButton_V4>(key => key.Character = character);

    public static Node IconKey<T>(string name, string icon, int span = 1)
        where T : UIKeyboardButton_V4, new() => KeyCap(name, Icon("Icon", icon, Theme.Ink), span).With<T>();

    /// <summary>
    /// The second painting replaces the paper look from KeyCap, so it must come after it.
    /// </summary>
    public static Node EnterKey(int span) =>
        KeyCap("Key_enter", Icon("Icon", "Check", Theme.Paper), span)
            .Painted(Theme.Primary, Theme.ControlShape)
            .With<UIKeyboardEnterButton_V4>();

    private static Node KeyCap(string name, Node face, int span = 1) =>
        new Node(name, face).Fixed(KeysWide(span), KeySide).Painted(Theme.Paper, s_keyShape).Pressable();

    /// <summary>
    /// Leaves out the gap after the last key: 3 keys give 3 * 100 - 12 = 288, and a span of 2 gives
    /// 188, two keys with their gap.
    /// </summary>
    private static float KeysWide(int keys) => keys * (KeySide + KeyGap) - KeyGap;
}
