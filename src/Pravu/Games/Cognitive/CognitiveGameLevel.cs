namespace Pravu.Games;

/// <summary>One screen of a cognitive game: it slides in from the right, is played, and slides out to the left.</summary>
public class CognitiveGameLevel : Component
{
    public const float SlideTime = 0.5f;

    public static readonly Vector3 StartPosition = new(2200, 0, 0);
    public static readonly Vector3 OnScreenPosition = Vector3.Zero;
    public static readonly Vector3 DismissedPosition = new(-2200, 0, 0);

    public bool IsRunning { get; protected set; }

    private SimpleVectorTween MoveTween => field ??= new(this, place => Object.LocalPosition = place);

    /// <summary>Ends when the level has ended, which only its own <see cref="End"/> does.</summary>
    public RoutineHandle Run() => Run(RunInternal());

    public RoutineHandle? BringIn() => MoveTween.TweenTimed(Object.LocalPosition, OnScreenPosition, SlideTime);

    public RoutineHandle? Dismiss() => MoveTween.TweenTimed(Object.LocalPosition, DismissedPosition, SlideTime);

    public virtual Routine Begin()
    {
        IsRunning = true;
        yield return BringIn();
    }

    public virtual Routine End()
    {
        yield return Dismiss();
        IsRunning = false;
    }

    protected override void OnStart() => Object.LocalPosition = StartPosition;

    private Routine RunInternal()
    {
        yield return Wait.For(Begin());
        yield return Wait.While(() => IsRunning);
    }
}
