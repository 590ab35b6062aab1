namespace Pravu.Menus;

/// <summary>A button below the description of an activity.</summary>
public sealed class ActivityWindowButtonPanel : ButtonPanel
{
    public Image Icon => field ??= Child<Image>("Icon");
    public RichText Text => ButtonText;

    public static Node Build(string name, string icon) =>
        Kit.SoftButton(name, icon)
            .Padded(Edges.Symmetric(14, 2))
            .Spaced(10)
            .Preset<RichText>(text => text.FontSize = Theme.CaptionText + 2)
            .With<ActivityWindowButtonPanel>();

    public void SetElementsColor(Color color) => Icon.Color = Text.Color = color;

    protected override void OnCreate()
    {
        var (ink, fill) = (Text.Color, Button.Image!.Color);
        Button.StateChanged += state =>
        {
            var pressed = state == ControlState.Pressed;
            SetElementsColor(pressed ? Theme.Paper : ink);
            Button.Image.Color = pressed ? ink : fill;
        };
    }
}
