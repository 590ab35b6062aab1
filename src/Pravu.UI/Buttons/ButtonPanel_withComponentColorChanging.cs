/*
 * Colours the icon and the label separately or together. The Kyv_COLOR overloads look the colour
 * up through Kyv_Colors and pass it to the Color overloads, so both kinds end in the same
 * assignments. A colour stays until something sets another.
 */
namespace Pravu.UI;

/// <summary>A button whose icon and label are coloured by code.</summary>
public class ButtonPanel_withComponentColorChanging : ButtonPanel, IHoverHandler
{
    public Image Icon => field ??= Child<Image>("Icon");

    public void SetIconColor(Color color) => Icon.Color = color;

    public void SetIconColor(Kyv_COLOR color) => SetIconColor(Kyv_Colors.GetColor(color));

    public void SetTextColor(Color color) => ButtonText.Color = color;

    public void SetTextColor(Kyv_COLOR color) => SetTextColor(Kyv_Colors.GetColor(color));

    /// <summary>
    /// Gives the icon and the label the same colour.
    /// </summary>
    public void SetElementsColor(Color color) => SetElementsColor(color, color);

    public void SetElementsColor(Kyv_COLOR color) => SetElementsColor(color, color);

    /// <summary>
    /// Needs an "Icon" child as well as the label, since both are written.
    /// </summary>
    public void SetElementsColor(Color iconColor, Color textColor) =>
        (Icon.Color, ButtonText.Color) = (iconColor, textColor);

    public void SetElementsColor(Kyv_COLOR iconColor, Kyv_COLOR textColor) =>
        SetElementsColor(Kyv_Colors.GetColor(iconColor), Kyv_Colors.GetColor(textColor));

    // A touched button would otherwise keep its selected look.
    public virtual void OnPointerExit(PointerEvent pointer) => Pointer.Selected = null;
}
