namespace Pravu.ClinicalTests;

/// <summary>A button look of the gait form, which the ten-metre walk's panel uses.</summary>
/// <param name="image">The picture that goes with the state, for a panel that shows one; empty changes nothing.</param>
/// <param name="image_button">The icon on the action button; empty leaves the icon as it was.</param>
/// <param name="button_text">The text key of the button's label, read in the chosen language when the state is applied.</param>
/// <param name="button_color">The colour of the button's background.</param>
public sealed class TrackingUIConfig_FGA(string image, string image_button, string button_text, Color button_color)
{
    public string Image { get; set; } = image;
    public string Image_button { get; set; } = image_button;
    public string Button_text { get; set; } = button_text;
    public Color Button_color { get; set; } = button_color;
}
