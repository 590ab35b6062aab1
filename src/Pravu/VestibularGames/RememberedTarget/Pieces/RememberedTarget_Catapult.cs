namespace Pravu.VestibularGames;

/// <summary>
/// The catapult. Its firing animation swings the arm and, at the moment of release, calls
/// <see cref="LaunchBoulderEvent"/>; without that call the boulder would never fly and the round would wait for ever.
/// </summary>
public sealed class RememberedTarget_Catapult : Component
{
    public const string FireTrigger = "Fire";

    public Animator Animator => field ??= Get<Animator>()!;
    public RememberedTarget_BoulderLauncher BoulderLauncher => field ??= Find<RememberedTarget_BoulderLauncher>()!;

    /// <summary>Set while the firing animation plays; its end event clears it.</summary>
    public bool Animating { get; set; }

    /// <summary>From the order to fire until the boulder has landed.</summary>
    public bool BoulderLaunched { get; private set; }

    public Vector3 TargetPosition { get; private set; }
    public float Speed { get; private set; }

    public RoutineHandle Fire(RememberedTarget_HitInfo hitInfo) =>
        Run(FireAt(new(hitInfo.HitPosition, 0), hitInfo.HitSpeed, false));

    public RoutineHandle FireDemo(Vector3 targetPosition, float speed) => Run(FireAt(targetPosition, speed, true));

    /// <summary>Called by the firing animation as the arm lets go.</summary>
    public void LaunchBoulderEvent() => Run(LaunchAndLand());

    public RoutineHandle LaunchBolder(Vector2 position, float speed, bool curved) =>
        BoulderLauncher.LaunchBoulder(new(position, 0), speed, curved);

    public RoutineHandle BoulderFall() => Run(BoulderLauncher.Fall());

    public void ResetBoulder() => BoulderLauncher.ReturnToLaunchPoint();

    public Routine WaitForAnimationComplete()
    {
        yield return Wait.While(() => Animating);
    }

    /// <summary>Called by the firing animation at its end.</summary>
    public void OnAnimationComplete() => Animating = false;

    private Routine FireAt(Vector3 target, float speed, bool waitForAnimation)
    {
        (Speed, TargetPosition, BoulderLaunched, Animating) = (speed, target with { Z = 0 }, true, true);
        Animator.SetTrigger(FireTrigger);
        if (waitForAnimation)
            yield return Wait.For(WaitForAnimationComplete());
        yield return Wait.While(() => BoulderLaunched);
    }

    private Routine LaunchAndLand()
    {
        yield return LaunchBolder(TargetPosition.AsVector2(), Speed, curved: true);
        BoulderLaunched = false;
    }
}
