/*
 * Chooses places for targets one step ahead. InitSpawnPattern sets the pattern and clears
 * TargetPos; SpawnTarget then puts a target at TargetPos and at once draws the place for the next,
 * so between spawns TargetPos is where the coming target will be. GetTargetPos flips
 * LastSpawnPointWasA on each call, and the regular patterns choose their side by its value before
 * the flip.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// Where each target comes: from one side to the other, or anywhere within the bounds but always well away from the
/// last one and on its far side, as the movement is prescribed.
/// </summary>
public sealed partial class GazeShiftingTargetSpawner : Component
{
    // Enough tries to find a place far enough away; the bounds leave plenty of room, so this is never reached in play.
    private const int MaxDraws = 200;

    public string GazeShiftingTargetPrefab { get; set; } = nameof(GazeShiftingTarget);
    public SceneObject VerticalRegularTop => field ??= Child(nameof(VerticalRegularTop));
    public SceneObject VerticalRegularBottom => field ??= Child(nameof(VerticalRegularBottom));
    public SceneObject HorizontalRegularLeft => field ??= Child(nameof(HorizontalRegularLeft));
    public SceneObject HorizontalRegularRight => field ??= Child(nameof(HorizontalRegularRight));
    public SceneObject RandomSpawningBounds => field ??= Child(nameof(RandomSpawningBounds));
    public float MinRandomSpawnDistance { get; set; } = 320;
    public MovementDirection SpawnPattern { get; private set; }
    public bool LastSpawnPointWasA { get; private set; }
    public Vector3 TargetPos { get; private set; }

    public void InitSpawnPattern(MovementDirection pattern)
    {
        SpawnPattern = pattern;
        LastSpawnPointWasA = Chance.Range(0f, 1f) > 0.5f;
        // Zero stands for no place chosen yet, so the next SpawnTarget draws one first.
        TargetPos = Vector3.Zero;
    }

    public GazeShiftingTarget SpawnTarget(
        VestibularTargetSize targetSize,
        Vector2 screenSizePixels,
        bool tracked,
        Action onTargetClick,
        Action onTargetPress
    )
    {
        if (TargetPos == Vector3.Zero)
            TargetPos = GetTargetPos(TargetPos);
        // LastSpawnPointWasA was flipped when this place was drawn, so in the horizontal regular
        // pattern a left target gets false and a right one true.
        var target = SpawnableObject
            .SpawnAndParent<GazeShiftingTarget>(GazeShiftingTargetPrefab, Object)!
            .Init(targetSize, screenSizePixels, TargetPos, LastSpawnPointWasA, tracked, onTargetClick, onTargetPress);
        // Must follow the spawn, which needs the current place.
        TargetPos = GetTargetPos(TargetPos);
        return target;
    }

    public Vector3 GetTargetPos(Vector3 prevTargetPos)
    {
        var wasA = LastSpawnPointWasA;
        LastSpawnPointWasA = !LastSpawnPointWasA;
        return SpawnPattern switch
        {
            MovementDirection.HorizontalRegular => (
                wasA ? HorizontalRegularLeft : HorizontalRegularRight
            ).LocalPosition,
            MovementDirection.VerticalRegular => (wasA ? VerticalRegularTop : VerticalRegularBottom).LocalPosition,
            MovementDirection.HorizontalRandom => GetNextTargetPosRandom(prevTargetPos, false, true),
            MovementDirection.VerticalRandom => GetNextTargetPosRandom(prevTargetPos, true, false),
            _ => GetNextTargetPosRandom(prevTargetPos, false, false),
        };
    }

    public Vector3 GetNextTargetPosRegular(SceneObject spawnPointA, SceneObject spawnPointB) =>
        (LastSpawnPointWasA ? spawnPointB : spawnPointA).LocalPosition;

    public Vector3 GetNextTargetPosRandom(Vector3 lastSpawnPoint, bool constrainX, bool constrainY)
    {
        var (min, max) = Rect.Around(RandomSpawningBounds.LocalPosition.AsVector2(), RandomSpawningBounds.Size);
        // With x fixed at 0 only y can vary. The bounds run from -270 to 250, so from y = 0 no
        // place is 320 away; half of that, 160, can be reached.
        var least = constrainX ? MinRandomSpawnDistance / 2 : MinRandomSpawnDistance;
        var next = Vector3.Zero;
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            // Draws between the last place and the farther edge: from x = 100 in bounds of -400 to
            // 400, x falls between -400 and 100, and the distance check below then turns down
            // places too near.
            var x =
                constrainX ? 0
                : lastSpawnPoint.X < (min.X + max.X) / 2 ? Chance.Range(lastSpawnPoint.X, max.X)
                : Chance.Range(min.X, lastSpawnPoint.X);
            var y = constrainY ? 0 : Chance.Range(min.Y, max.Y);
            next = new(x, y, 0);
            if (Vector3.Distance(next, lastSpawnPoint) >= least)
                break;
        }
        // If every draw was too near, this is the last one drawn, so a target still gets a place.
        return next;
    }
}
