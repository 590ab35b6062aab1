/*
 * Plays an unlocked item's way into the chest as one timed routine, ItemCollectionSequence. Its
 * timed steps wait through Hold, so a rest or a lost sensor delays the step that follows.
 * StillPlaying is read afresh before the showy steps, since the game can end during a wait, while
 * the clean-up runs regardless. LaunchCopy must come before FlyAlongPath and DestroyFlyingCopy
 * after it, because the copy in flight is kept in _flyingCopy.
 */
namespace Pravu.Games;

// An unlocked item rises in a golden light, turns and flies into the chest, which bites shut on it.
public sealed partial class TTPanel_Game
{
    public const string FlyingItemName = "FlyingItem";

    private const float ChestDip = 60;

    private SceneObject? _flyingCopy;

    private Routine ItemCollectionSequence()
    {
        yield return Wait.For(Hold(1));
        ItemProgressCounter.Display(false);
        if (StillPlaying)
            ShowUnlocked();
        PlaySfx(TTSounds.ItemRise);
        ItemToCollect.MoveTo(CollectingPosition.Position, 1.5f);
        ItemToCollect.ScaleTo(1.4f, 1.5f);
        Chest.MoveBy(new Vector2(0, -ChestDip), 1.5f);
        yield return Wait.For(Hold(0.5f));

        GoldParticles.Play(TreasureTrunkChest.ParticleAnimation, restart: true);
        yield return Wait.For(Hold(1.5f));

        if (StillPlaying)
            OpenChest();
        LaunchCopy();
        yield return Wait.For(Hold(0.1f));

        PlaySfx(TTSounds.ItemFly);
        var copy = _flyingCopy!;
        // The flight takes about 0.9 of these 5 seconds, so the copy turns roughly 0.9 / 5 * 720 =
        // 130 degrees, not two full turns, before it is destroyed.
        copy.RotateBy(-720, 5, Ease.Linear);
        copy.ScaleTo(0, 5);
        yield return Wait.Frame;
        yield return Wait.For(FlyAlongPath(copy));

        if (StillPlaying)
        {
            TrunkAnimator.Play(TreasureTrunkChest.Closing);
            PlaySfx(TTSounds.TrunkBite);
        }
        yield return Wait.Frame;
        yield return Wait.Frame;
        DestroyFlyingCopy();
        yield return Wait.For(Hold(0.5f));

        TrunkCounterText.Text = $"{ItemsCollected}";
        TrunkCounterText.Punch(1, 0.5f);
        ItemLabelBox.Display(false);
        ItemLabelTextUI.Display(false);
        ItemLabelBox.ScaleTo(1.5f, 1);
        ItemLabelTextUI.ScaleTo(1.5f, 1);
        // Takes back the earlier dip by the same ChestDip: both moves are relative, so unequal
        // amounts would shift the chest further with each item.
        Chest.MoveBy(new Vector2(0, ChestDip), 1.5f);
        yield return Wait.For(Hold(1.5f));

        GoldOverlay.Display(false);
        // Reset only after the 1.5-second hold, when the one-second growth is over, so that the
        // next item's label starts at normal size.
        ItemLabelBox.Object.LocalScale = ItemLabelTextUI.Object.LocalScale = Vector3.One;
        ItemCollectionSequencePlaying = false;
    }

    /// <summary>Hides the ring and the item, and clears the ring a second later.</summary>
    private Routine DismissItemElement()
    {
        ItemProgressCounter.Display(false);
        ItemToCollect.Display(false);
        yield return Wait.For(Hold(1));
        ItemProgressCounter.ResetProgress();
    }

    private void ShowUnlocked()
    {
        GoldOverlay.Display(true);
        ItemLabelBox.Display(true);
        ItemLabelTextUI.Display(true);
        ItemToCollectBackground.Display(false);
        // "Unlocked:" in her language and in ordinary case, as the results and the collection write their lines.
        ItemLabelText.Text = Texts.Get("tt_game_unlocked") + "\n" + ShownName(CurrentSprite);
        ItemLabelBox.Punch(1, 2);
        ItemLabelTextUI.Punch(1.1f, 2);
    }

    private void OpenChest()
    {
        TrunkAnimator.Play(TreasureTrunkChest.Open);
        TrunkCounterText.Text = "";
    }

    // The item itself stays behind for the next one; a copy of it makes the flight.
    private void LaunchCopy()
    {
        var item = ItemToCollect.Object;
        ItemToCollect.Display(false, playSounds: false);
        _flyingCopy = FlyingItem(CurrentSprite, item.Size).Instantiate(item.Parent);
        _flyingCopy.Name = FlyingItemName;
        (_flyingCopy.LocalPosition, _flyingCopy.LocalScale) = (item.LocalPosition, new Vector3(1.4f));
        // The copy is made even when the game has ended, only inactive, because the sequence goes
        // on to use it without a null check.
        _flyingCopy.Active = StillPlaying;
        waypointArray[0].Position = CollectingPosition.Position;
    }

    private Routine FlyAlongPath(SceneObject copy)
    {
        var points = waypointArray.Select(point => point.Position).ToList();
        // Elapsed seconds serve directly as the place on the path: 0.45 seconds in, PointAt is
        // given about 0.45.
        for (var along = 0f; along < 0.9f; along += Time.Delta)
        {
            copy.Position = SmoothPath.PointAt(points, along);
            yield return Wait.Frame;
        }
    }

    private void DestroyFlyingCopy()
    {
        _flyingCopy.Alive()?.DestroyNow();
        _flyingCopy = null;
    }
}
