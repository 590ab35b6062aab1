/*
 * Keeps two targets alive, the current one and the next, and moves the game from one to the other.
 * SpawnTarget retires the current target, promotes the waiting one and spawns a new one behind it.
 * Then it stages the hit with the old cat roles, sends the ball off and gives the cats their roles
 * for the coming hit.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

// How one target gives way to the next.
public sealed partial class GazeShiftingGameplayUI
{
    public void SpawnTarget(
        VestibularTargetSize targetSize,
        bool perfectHit,
        bool tracked,
        Action onTargetClick,
        Action onTargetPress,
        int comboMultiplier
    )
    {
        var first = CurrentHeadTarget is null;
        if (CurrentHeadTarget is { } old)
        {
            // Saved before the target is killed, because Swat places the flash where the old
            // target stood.
            PrevTargetPos = old.Object.LocalPosition;
            old.Kill();
        }
        // Only the first call after a clear spawns two targets. Later the waiting one is promoted,
        // so the size and callbacks passed in go to the new next target, not to the current one.
        NextHeadTarget ??= Spawn(targetSize, tracked, onTargetClick, onTargetPress);
        CurrentHeadTarget = NextHeadTarget;
        CurrentHeadTarget.SetTargetActive();
        NextHeadTarget = Spawn(targetSize, tracked, onTargetClick, onTargetPress);

        // The first target follows no hit, so the ball just lands with a sound. Otherwise Swat
        // must come before RepositionCats, while SwattingCat is still the cat that stood at the
        // old target.
        if (first)
            Ball.SetOnComplete(() => SoundManager.Instance.PlaySoundEffect(BallLandSound, Ball));
        else
            Swat(perfectHit, comboMultiplier);
        Ball.MoveTo(CurrentHeadTarget, perfectHit);
        RepositionCats(CurrentHeadTarget, NextHeadTarget);
    }

    /// <summary>The cat at the target swats when the current target is on its side of the next one.</summary>
    public void RepositionCats(GazeShiftingTarget current, GazeShiftingTarget next)
    {
        var (currentX, nextX) = (current.Object.LocalPosition.X, next.Object.LocalPosition.X);
        // With the current target at X -200 and the next at 300, the left cat swats, sending the
        // ball to the right.
        var leftSwats = currentX != nextX ? currentX < nextX : current.BatWithRightCat;
        (SwattingCat, IdleCat) = leftSwats ? (CatLeft, CatRight) : (CatRight, CatLeft);
        SwattingCat.MoveTo(current);
        IdleCat.MoveOnDeck();
    }

    public GazeShiftingComboFire? SpawnComboFire(int comboMultiplier, Vector3 targetPos) =>
        SwattingCat?.SpawnComboFire(comboMultiplier, targetPos);

    public GazeShiftingComboGraphic? SpawnComboGraphic(int comboMultiplier) =>
        SpawnableObject
            .SpawnAndParent<GazeShiftingComboGraphic>(ComboGraphicPrefab, TargetSpawner.Object)
            ?.Init(CurrentTargetPos, comboMultiplier);

    private void Swat(bool perfectHit, int comboMultiplier)
    {
        SwattingCat!.Swat(perfectHit);
        SpawnComboFire(comboMultiplier, PrevTargetPos);
        // A multiplier of 1 adds nothing worth announcing, so the sign starts at x2. It sits on
        // the new target, the flash on the old one.
        if (comboMultiplier > 1)
            SpawnComboGraphic(comboMultiplier);
    }

    private GazeShiftingTarget Spawn(VestibularTargetSize size, bool tracked, Action onClick, Action onPress)
    {
        var target = TargetSpawner.SpawnTarget(size, ScreenSizePixels, tracked, onClick, onPress);
        target.SetTargetInactive();

        // Under the cats and the ball.
        target.Object.SendToBack();
        return target;
    }
}
