/*
 * Runs the machine's two timed sequences as routines that wait between steps. A choice of plant
 * starts the ride that brings its packet out of the machine along the belt, and DropSeed later
 * sends that packet down the chute, lifts the pot and lets the explanation go on. Both move the
 * one PlantSeed object, and their two flags make PlantWasSelected ignore presses while either is
 * set. BringIn puts packet, riser and shaft back for the next showing.
 */
using Pravu.Explanation;

namespace Pravu.VestibularGames;

// The packet's ride along the belt, and its fall down the chute while the pot rises.
public sealed partial class PlantOMatic
{
    private const float RiserTravel = 895;
    private const float RiseSeconds = 3;
    private const float ChuteShare = 0.9f;

    private Routine SeedBringInSequence()
    {
        // A second request during a ride ends here; the running one reads SelectedPlantIndex only
        // when it loads the picture.
        if (MovingSeedOnTheBelt)
            yield break;
        MovingSeedOnTheBelt = true;
        yield return Wait.Frame;
        var seed = PlantSeed.Object;
        if (SeedOnBelt)
        {
            // The packet she chose before goes into the machine first.
            seed.MoveTo(seed.Position with { X = PlantSeedPosition_InMachine.Position.X }, 0.3f, Ease.Linear);
            UpperBeltAnimator.Animate(1, 3.4f);
            yield return Wait.Seconds(0.3f);
        }
        seed.Active = true;
        seed.Position = PlantSeedPosition_InMachine.Position;
        PlantSeed.Sprite = Sprite.Load(PlantOptionSprites[SelectedPlantIndex]);
        seed.MoveTo(seed.Position with { X = PlantSeedPosition_UpperBelt.Position.X }, 0.44f, Ease.Linear);
        UpperBeltAnimator.InitAnimationState(1);
        UpperBeltAnimator.Animate(0, 2);
        yield return Wait.Seconds(0.44f);
        // UpdateSeedButtons left only the chosen button enabled; the others return once the packet
        // has arrived.
        for (var index = 0; index < SeedButtons.Count; index++)
            if (index != SelectedPlantIndex)
                SeedButtons[index].EnableButton(true);
        SeedOnBelt = true;
        MovingSeedOnTheBelt = false;
    }

    public void DropSeed() => Run(DropSeedSequence());

    private Routine DropSeedSequence()
    {
        yield return Wait.Frame;
        DropSeedSequencePlaying = true;
        UpperBeltAnimator.InitAnimationState(1);
        UpperBeltAnimator.Animate(0, 3);
        var seed = PlantSeed.Object;
        seed.SetParent(SeedLandingParent, keepWorldPlacement: true);
        // The path starts where the packet is now, so it does not jump to the first chute point.
        var path = PlantSeedFallingPositions.Select(point => point.Position).Prepend(seed.Position).ToList();
        for (var along = 0f; along < ChuteShare; along += Time.Delta)
        {
            seed.Position = SmoothPath.PointAt(path, along);
            yield return Wait.Frame;
        }
        seed.Active = false;

        // With the template's top of 80, the riser ends at 80 + 895 = 975.
        var start = ElevatorRiser.OffsetMax.Y;
        this.TweenValue(start, start + RiserTravel, RiseSeconds, MoveElevator, Ease.Linear);
        SoundManager.Instance.PlaySoundEffect(ElevatorSound, ElevatorRiser.GetOrAdd<AudioSource>(), loop: true);
        yield return Wait.Seconds(RiseSeconds);
        SoundManager.Instance.StopSoundEffect(ElevatorRiser);
        // Gone into the machine: nothing of the lift may show while the machine fades away.
        LiftShaft.Active = false;
        DropSeedSequencePlaying = false;
        // If the machine was hidden during the drop, the explanation is not moved on.
        if (!Showing)
            yield break;
        Display(false);
        ExplanationBase.CurrentExplanation?.ContinueExplanation();
    }

    // The stand keeps its height: it rises with the pot, off the grass and into the machine.
    private void MoveElevator(float top) =>
        (ElevatorRiser.OffsetMin, ElevatorRiser.OffsetMax) = (
            ElevatorRiser.OffsetMin with
            {
                Y = top - StandHeight,
            },
            ElevatorRiser.OffsetMax with
            {
                Y = top,
            }
        );
}
