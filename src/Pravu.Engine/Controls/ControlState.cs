/*
 * Tells apart five states of a control; Normal is the default value.
 */
namespace Pravu.Engine;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
