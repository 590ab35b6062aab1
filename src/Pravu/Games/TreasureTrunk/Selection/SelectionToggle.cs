namespace Pravu.Games;

/// <summary>
/// Makes a location or item-set button look pressed while the pointer is held on it. Which one is chosen, and its
/// highlight, is the selection screen's affair.
/// </summary>
public sealed class SelectionToggle : Component, IPointerHandler, IHoverHandler, IPressable
{
    public TreasureTrunk_ToggleType ToggleType { get; set; }

    // The look of the label: its weight stands for the font, its colour for the font's material.
    public FontWeight FontAsset { get; set; } = FontWeight.SemiBold;
    public FontWeight FontAsset_Pressed { get; set; } = FontWeight.Bold;
    public Color FontMaterial { get; set; } = Theme.Ink;
    public Color FontMaterial_Pressed { get; set; } = Theme.Primary;
    public string OnPressSound { get; set; } = "tt_selection_press";

    private string Plain => ToggleType == TreasureTrunk_ToggleType.ItemType ? "TT_button_item" : "TT_button_location";

    private UIImageHelper ImageHelper => field ??= Child<UIImageHelper>();
    private RichText Label => field ??= Child<RichText>("Label");

    public void OnPointerDown(PointerEvent pointer)
    {
        // The chosen one stays as it is.
        if (SpriteName.Contains("highlight", StringComparison.Ordinal))
            return;
        Object.LocalScale = new(TTPanel_Selection.ToggleScaleDown);
        ImageHelper.SetSprite(Plain + "_pressed");
        (Label.Weight, Label.Color) = (FontAsset_Pressed, FontMaterial_Pressed);
        SoundManager.Instance.PlaySoundEffectFromAssetBundle(OnPressSound, this);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!SpriteName.Contains("pressed", StringComparison.Ordinal))
            return;
        Object.LocalScale = Vector3.One;
        ImageHelper.SetSprite(Plain);
        (Label.Weight, Label.Color) = (FontAsset, FontMaterial);
    }

    private string SpriteName => ImageHelper.Image.Sprite?.Name ?? "";
}
