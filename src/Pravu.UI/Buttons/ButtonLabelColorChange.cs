/*
 * Paints the label and icon on pointer down and again on pointer up; until the first press they
 * keep whatever colour they were given elsewhere.
 */
namespace Pravu.UI;

/// <summary>Recolours a button's label and icon while it is held down.</summary>
public sealed class ButtonLabelColorChange : Component, IPointerHandler
{
    public Color ColorLabelStandard { get; set; }
    public Color ColorLabelPressed { get; set; }
    public RichText? Label { get; set; }
    public Image? LabelIcon { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Paint(ColorLabelPressed);

    public void OnPointerUp(PointerEvent pointer) => Paint(ColorLabelStandard);

    /// <summary>
    /// Either part may be null and is then skipped.
    /// </summary>
    private void Paint(Color color)
    {
        Label?.Color = color;
        LabelIcon?.Color = color;
    }
}
