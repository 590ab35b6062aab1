/*
 * Runs one search as a routine: SearchAnimation draws three places, sends the spyglass to each,
 * then calls RevealItem and BringToCentre before showing the progress ring. The game can end
 * during a wait, so GameEnded is checked again after each one but the last, and the routine stops
 * there. The last place drawn is also where the item appears, and its index stays in
 * lastPositonIndex.
 */
namespace Pravu.Games;

// The spyglass sweeps three places; at the last one an item shows, moves to the middle and is locked in its ring.
public sealed partial class TTPanel_Game
{
    private Routine SearchAnimation()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => Paused);
        if (GameEnded)
            yield break;
        // BringToCentre leaves these at ItemCollectionScale, so each search must start by putting
        // them back to full size.
        SearchingCrosshair.Object.LocalScale = ItemToCollect.Object.LocalScale = Vector3.One;
        ItemToCollectBackground.Object.LocalScale = Vector3.One;
        ItemProgressCounter.Object.LocalScale = new Vector3(ItemCollectionScale);
        UpdateItemMask(1);
        SearchingCrosshair.Display(true);

        var places = ThreePlaces();
        // Each move replaces the one before, so the spyglass turns towards the next place before it arrives.
        SearchingCrosshair.MoveTo(places[0].Position, Segment * 3);
        yield return Wait.For(Hold(Segment));
        if (GameEnded)
            yield break;
        SearchingCrosshair.MoveTo(places[1].Position, Segment * 3);
        yield return Wait.For(Hold(Segment));
        if (GameEnded)
            yield break;
        SearchingCrosshair.MoveTo(places[2].Position, Segment * 3);
        ItemToCollectBackground.MoveTo(places[2].Position, Segment * 3);
        // The item is placed while the spyglass is still travelling, so RevealItem only has to
        // display it.
        ItemToCollect.Object.Position = places[2].Position;
        // This wait is given the full length of the move, unlike the two before it, so the
        // spyglass is not redirected on the way.
        yield return Wait.For(Hold(Segment * 3));
        if (GameEnded)
            yield break;

        // Nothing new is shown while the sensor is lost; the search goes on once it is back.
        yield return Wait.While(() => LostSensorConnection && !GameEnded);
        if (GameEnded)
            yield break;
        RevealItem();
        yield return Wait.For(Hold(Segment));
        if (GameEnded)
            yield break;

        BringToCentre();
        yield return Wait.For(Hold(Segment * 2));
        SearchingCrosshair.Display(false);
        // GameEnded also releases this wait; otherwise a game that ended with the sensor lost
        // would stay here.
        yield return Wait.While(() => LostSensorConnection && !GameEnded);
        if (GameEnded)
            yield break;
        ItemProgressCounter.Display(true);
        ItemProgressCounter.SetColorAction(UpdateItemMask);
        ItemProgressCounter.ShowLocks();
        yield return Wait.For(Hold(1.5f));
    }

    // Three different places, drawn with equal chance.
    private List<SceneObject> ThreePlaces()
    {
        List<SceneObject> places = [];
        // Needs at least three different positions in SearchPositions, or the loop never finishes.
        // Draws of 4, 4, 1, 6 skip the second 4 and give places 4, 1, 6.
        while (places.Count < 3)
        {
            var index = Chance.Range(0, SearchPositions.Count);
            if (places.Exists(place => place.Position == SearchPositions[index].Position))
                continue;
            places.Add(SearchPositions[index]);
            lastPositonIndex = index;
        }
        return places;
    }

    private void RevealItem()
    {
        CurrentSprite = GetNextSprite();
        ItemSprite.Sprite = Sprite.Load(CurrentSprite);
        ItemToCollect.Display(true);
        ItemToCollectBackground.Display(true);
        ItemToCollect.Punch(1, 0.5f);
        PlaySfx(TTSounds.ItemDetected);
    }

    private void BringToCentre()
    {
        var centre = CenterPosition.Position;
        ItemToCollectBackground.MoveTo(centre, Segment);
        SearchingCrosshair.MoveTo(centre, Segment);
        ItemToCollect.MoveTo(centre, Segment);
        // The counter is not displayed yet, so it jumps to the centre while the others glide.
        ItemProgressCounter.Object.Position = centre;
        SearchingCrosshair.ScaleTo(ItemCollectionScale, Segment);
        ItemToCollect.ScaleTo(ItemCollectionScale, Segment);
        ItemToCollectBackground.ScaleTo(ItemCollectionScale, Segment);
    }

    private void PlaySfx(string clip) => SoundManager.Instance.PlaySoundEffect(clip, this);
}
