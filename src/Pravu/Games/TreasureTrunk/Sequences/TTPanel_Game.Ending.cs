/*
 * Closes a game in a fixed order: buttons, crosshair, progress ring, item, then the conclusion if
 * asked for, and EndPhase last with the repeat choice passed on. The waits here are plain
 * Wait.Seconds, not Hold, so a rest does not stall them.
 */
using Pravu.Records;

namespace Pravu.Games;

// The end of a game: the buttons go, what was under way shrinks away, and the map's path leads to the treasure.
public sealed partial class TTPanel_Game
{
    private Routine EndGameSequence(bool showConclusion, bool repeat)
    {
        HideButtons();
        if (SearchingCrosshair.Showing)
        {
            SearchingCrosshair.Display(false);
            ItemToCollectBackground.Display(false);
            SearchingCrosshair.ScaleTo(1.1f, 0.5f);
            yield return Wait.Seconds(0.5f);
            SearchingCrosshair.ScaleTo(0, 1);
        }
        if (ItemProgressCounter.Showing)
        {
            ItemProgressCounter.ScaleTo(1.1f, 0.2f);
            yield return Wait.Seconds(0.2f);
            ItemProgressCounter.ScaleTo(0, 0.3f);
            yield return Wait.Seconds(0.3f);
        }
        // Started with Run and not yielded on, so the ending does not wait for its one-second
        // Hold.
        if (ItemProgressCounter.Showing || ItemToCollect.Showing)
            Run(DismissItemElement());
        yield return Wait.Frame;

        if (showConclusion)
        {
            Conclusion.BringIn();
            PlaySfx(TTSounds.Conclusion);
            // Gives the conclusion a moment to start, since a first check that read false would
            // end the phase at once.
            yield return Wait.Seconds(0.1f);
            yield return Wait.While(() => Conclusion.SequenceIsPlaying);
        }
        EndPhase(repeat);
    }

    private void HideButtons()
    {
        if (TTPanel_Setup.GameMode == TreasureTrunk_GameMode.Endless)
        {
            FinishButton.EnableButton(false);
            FinishButton.Display(false);
        }
        if (Platform.IsMobile)
            GoButton.Display(false);
        PauseButton.EnableButton(false);
        PauseButton.Display(false);
        ItemToCollectBackground.Display(false);
    }
}
