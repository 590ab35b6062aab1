namespace Pravu.UI;

/// <summary>A small icon or word to the left of a control, such as the mark of the device that gave the value.</summary>
public sealed class FlexibleInputSidecar : UIElement
{
    public const float Width = 84;

    public Image SidecarImage => field ??= Child<Image>("SidecarImage");
    public RichText Text => field ??= Child<RichText>("SidecarText");

    public static Node Build() =>
        new Node(
            "Sidecar",
            Kit.Picture("SidecarImage").Colored(Theme.Danger),
            Kit.Label("SidecarText").Fill().Centered().Shrinks()
        )
            .DockLeft(Width, new(-Width, 0, 0, 0))
            .Element<FlexibleInputSidecar>();

    public void SetImage(Sprite sprite, float sizeMultiplier) =>
        (SidecarImage.Sprite, SidecarImage.Object.Size) = (sprite, new(Theme.IconSize * sizeMultiplier));

    public void SetText(string text, Color fontColor, float fontSize) =>
        (Text.Text, Text.Color, Text.FontSize) = (text, fontColor, fontSize);

    public void ToggleImage(bool value) => SidecarImage.Enabled = value;

    public void ToggleText(bool value) => Text.Object.Active = value;
}
