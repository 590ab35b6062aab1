/*
 * Styles a scrollbar when it is created. UpdateSettings copies the colours and sprite of this
 * component to the scrollbar and its handle, so a property changed later shows only after another
 * call.
 */
namespace Pravu.UI;

/// <summary>Gives a scrollbar the app's colours and a handle that is wider than its track.</summary>
public sealed class VerticalScrollBar : Component
{
    private const float HandleOverhang = 12;

    public Color NormalColor { get; set; } = new(0.32f, 0.71f, 0.92f);
    public Color HighlightedColor { get; set; } = new(0.29f, 0.66f, 0.85f);
    public Color PressedColor { get; set; } = new(0.19f, 0.45f, 0.63f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    public Sprite? HandleSprite { get; set; } = Sprite.Pill;

    public Scrollbar ScrollBar => field ??= Child<Scrollbar>();
    public Image HandleImage => field ??= Child<Image>("Handle");

    public void UpdateSettings()
    {
        ScrollBar.Sprites = default;
        // NormalColor is passed twice, so the fourth state looks like the normal one.
        ScrollBar.Colors = new(NormalColor, HighlightedColor, PressedColor, NormalColor, DisabledColor);
        HandleImage.Sprite = HandleSprite;
        // Pushes each side out by 12, which makes the handle 24 wider in all.
        HandleImage.Object.SetOffsets(new(-HandleOverhang, 0), new(HandleOverhang, 0));
    }

    protected override void OnCreate() => UpdateSettings();
}
