namespace Pravu.UI;

/// <summary>Repeats the question above the device's soft keyboard, which may cover it.</summary>
public sealed partial class KeyboardPromptBanner : Component
{
    public RichText Text => field ??= Child<RichText>();

    public void SetText(string text) => Text.Text = text;

    public void SetTextSize()
    {
        var hud = AdaptiveHUDCamera.Instance.Object;
        Text.Object.Size = new(hud.Width, KeyboardUtilities.GetHeightAboveKeyboard(hud));
    }

    protected override void OnCreate() => Object.Fill();
}
