/*
 * Lays out the pause card and the three moves it can make. The button names must match those that
 * BringIn arms and ResetAndCloseMenu clears, and the column's name is the one ContentLayoutGroup
 * looks up.
 */
namespace Pravu.Games;

public sealed partial class TreasureTrunk_PauseMenu
{
    // The card comes down into the middle, goes back up when she plays on, and drops away when the game ends.
    private const float Above = 1150;
    private const float Below = -1150;

    [Template(nameof(TreasureTrunk_PauseMenu))]
    private static Node Build() =>
        Kit.Dialog<TreasureTrunk_PauseMenu>(
                Kit.IconHeading("Label_Header", "Pause").Reads("tt_pause_title"),
                Kit.GoButton("ResumeButton", "Play").Tall(96).With<FocusOnArrival>(first => first.InFront = true),
                Kit.ButtonRow(Kit.QuietButton("RestartButton", "Restart"), Kit.QuietButton("QuitButton", "ExitToApp")),
                Kit.Column(nameof(ContentLayoutGroup)).Spaced(6).Align(Anchor.TopLeft),
                Kit.Divider(),
                TreasureTrunkVolumes.Build()
            )
            .CardWidth(TreasureTrunkVolumes.CardWidth)
            .With<Animator>(animator =>
            {
                // The states carry the names used as triggers, as BringIn does with CenterScreen.
                // This move ends at 0, where both of the others start, so the card leaves without
                // a jump.
                animator.State(CenterScreen, 0.45f, Track.Y("Card", Above, 0));
                animator.State(TopOfScreen, 0.45f, Track.Y("Card", 0, Above));
                animator.State(OffScreen, 0.45f, Track.Y("Card", 0, Below));
            });
}
