namespace Pravu.Vestibular;

/// <summary>The card that the sound check's volume slider stands on.</summary>
internal static class SoundCheckCard
{
    public const string TemplateName = nameof(SoundCheckCard);

    /// <summary>It is asked for before the slider, which the test screen puts up, and so lies under it.</summary>
    public static void Show() => Hud.Get<UIElement>(TemplateName).Display(true);

    public static void Hide() => Hud.Existing<UIElement>(TemplateName)?.Display(false);

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Card(
                TemplateName,
                Kit.IconHeading("Title", "BellRingOutline").Reads("vor_sound_check_title").Size(1100, 70).At(0, 95)
            )
            .Size(1240, 290)
            .At(0, -50)
            .Element();
}
