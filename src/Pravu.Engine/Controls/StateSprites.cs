namespace Pravu.Engine;

/// <summary>The sprites that stand in for a control's own. A missing one leaves its own.</summary>
public readonly record struct StateSprites(
    Sprite? Highlighted = null,
    Sprite? Pressed = null,
    Sprite? Selected = null,
    Sprite? Disabled = null
)
{
    public Sprite? For(ControlState state) =>
        state switch
        {
            ControlState.Highlighted => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Selected => Selected,
            ControlState.Disabled => Disabled,
            _ => null,
        };
}
