using Pravu.Accounts;

namespace Pravu.Games;

/// <summary>
/// The volume block of the game's rest card and sound settings: the app's sliders, made shorter so that the cards
/// stay narrow enough for the game's corner button at 4:3 and each channel's name stays on one line.
/// </summary>
public static class TreasureTrunkVolumes
{
    /// <summary>The width of the game's cards that hold the volumes: the rest card's activity row and its margins.</summary>
    public const float CardWidth = TreasureTrunk_PauseMenu.SectionWidth + 2 * Theme.CardPadding;

    // Short enough that the ring around a slider clears the longest channel name, "Efectos de sonido".
    private const float SliderWidth = 240;
    private const float LevelWidth = 96;

    public static Node Build() => VolumeControls.Build().Preset(Shorten);

    private static void Shorten(SceneObject volumes)
    {
        foreach (var slider in volumes.FindAll<Slider>())
            Narrow(slider.Object, SliderWidth);
        foreach (var level in volumes.FindAll<RichText>().Where(text => text.Object.Name.EndsWith("Level")))
            Narrow(level.Object, LevelWidth);
    }

    private static void Narrow(SceneObject part, float width)
    {
        part.Width = width;
        part.Get<LayoutElement>()?.PreferredWidth = width;
    }
}
