using Pravu.Accounts;

namespace Pravu.Games;

public sealed partial class TreasureTrunk_PauseMenu
{
    // The card comes down into the middle, goes back up when she plays on, and drops away when the game ends.
    private const float Above = 1150;
    private const float Below = -1150;

    // Narrow enough to leave the game's corner button whole beside it at 4:3, with the volume sliders shortened to
    // keep each channel's name on one line.
    private const float CardWidth = SectionWidth + 2 * Theme.CardPadding;
    private const float SliderWidth = 280;
    private const float LevelWidth = 96;

    [Template(nameof(TreasureTrunk_PauseMenu))]
    private static Node Build() =>
        Kit.Dialog<TreasureTrunk_PauseMenu>(
                Kit.IconHeading("Label_Header", "Pause").Reads("tt_pause_title"),
                Kit.GoButton("ResumeButton", "Play").Tall(96),
                Kit.ButtonRow(Kit.QuietButton("RestartButton", "Restart"), Kit.QuietButton("QuitButton", "ExitToApp")),
                Kit.Column(nameof(ContentLayoutGroup)).Spaced(6).Align(Anchor.TopLeft),
                Kit.Divider(),
                VolumeControls.Build().Preset(ShortenSliders)
            )
            .CardWidth(CardWidth)
            .With<Animator>(animator =>
            {
                animator.State(CenterScreen, 0.45f, Track.Y("Card", Above, 0));
                animator.State(TopOfScreen, 0.45f, Track.Y("Card", 0, Above));
                animator.State(OffScreen, 0.45f, Track.Y("Card", 0, Below));
            });

    private static void ShortenSliders(SceneObject volumes)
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
