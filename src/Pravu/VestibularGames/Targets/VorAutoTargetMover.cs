using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// Without a tracker, moves the target by itself, back and forth at the prescribed speed: one sweep is the time the
/// head takes to turn through 60 degrees. The game holds it still while the grow button is up.
/// </summary>
public sealed class VorAutoTargetMover : Component, IGazeTrackerTargetUpdater
{
    private const float SweepDegrees = 60;
    private const int SlowestDegreesPerSecond = 60;

    private SimpleTween? _angleTween;
    private RoutineHandle? _tweenLoopRoutine;

    public float AngleNormalized { get; private set; } = 0.5f;
    public Action<VorAutoTargetMover> OnUpdateTargetAngle { get; private set; } = _ => { };
    public VorGameSetupInfo? SetupInfo { get; private set; }

    public bool Paused
    {
        set => AngleTween.Paused = value;
    }

    private SimpleTween AngleTween => _angleTween ??= new(this, OnAngleUpdate);

    public void StartTweening(VorGameSetupInfo setupInfo, Action<VorAutoTargetMover> onUpdateTargetAngle)
    {
        StopTweening();
        (SetupInfo, OnUpdateTargetAngle) = (setupInfo, onUpdateTargetAngle);
        _tweenLoopRoutine = Run(TweenLoop(setupInfo.MinDegreesPerSecond));
    }

    public void StopTweening()
    {
        _tweenLoopRoutine?.Stop();
        _tweenLoopRoutine = null;
        AngleTween.StopTween();
    }

    public Vector3 GetTargetPosition(float targetMovementRangeNormalized, Vector2 screenSizePixels) =>
        VorTargetMover.GetTargetPosition(
            SetupInfo?.MovementDirection ?? HEAD_AXIS.LeftRight,
            targetMovementRangeNormalized,
            AngleNormalized,
            screenSizePixels
        );

    /// <summary>The seconds of one sweep; a speed that is not above 0 moves at the slowest prescribed speed.</summary>
    public static float SweepTime(int minDegreesPerSecond) =>
        SweepDegrees / (minDegreesPerSecond > 0 ? minDegreesPerSecond : SlowestDegreesPerSecond);

    private Routine TweenLoop(int minDegreesPerSecond)
    {
        var sweep = SweepTime(minDegreesPerSecond);
        AngleNormalized = 0.5f;
        yield return AngleTween.TweenTimed(0.5f, 0, sweep / 2);
        while (true)
        {
            yield return AngleTween.TweenTimed(0, 1, sweep);
            yield return AngleTween.TweenTimed(1, 0, sweep);
        }
    }

    private void OnAngleUpdate(float value)
    {
        AngleNormalized = value;
        OnUpdateTargetAngle(this);
    }
}
