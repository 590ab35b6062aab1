/*
 * Gives each control state the tint that Selectable fades its graphic to, used only while the
 * control has no state sprites.
 */
namespace Pravu.Engine;

/// <summary>The tints that a control's graphic is multiplied by.</summary>
public readonly record struct StateColors(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled
)
{
    /// <summary>
    /// Selected is the same white as Normal, so focus alone adds no tint.
    /// </summary>
    public static StateColors Standard { get; } =
        new(Color.White, new(0.93f, 0.95f, 0.97f), new(0.8f, 0.84f, 0.88f), Color.White, Color.White.WithAlpha(0.45f));

    /// <summary>The same look in every state.</summary>
    public static StateColors None { get; } = new(Color.White, Color.White, Color.White, Color.White, Color.White);

    /// <summary>
    /// Normal and any unlisted value get the Normal tint.
    /// </summary>
    public Color For(ControlState state) =>
        state switch
        {
            ControlState.Highlighted => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Selected => Selected,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
}
