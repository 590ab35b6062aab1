/*
 * Carries out the two tracked halves of a round, which RunTargetSequence awaits in turn. The first
 * ends when her eyes close while gaze and head are both on the target, or when the game is over.
 * The second follows the head until her eyes open, then writes times, angle and result into the
 * hit info. Tracker callbacks only set local flags, which the routines read later.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

// The round with the eye tracker: her gaze and head on the target, eyes closed, the turn, and where they open.
public sealed partial class RememberedTarget_MainGameplay
{
    private const float IdleLimit = 20;
    private const float GazeExitGrace = 0.5f;
    private const float HeadExitGrace = 0.5f;
    private const float OnTargetHeadRange = 100;
    private const float TurnedAwayHeadRange = 150;

    private Routine PlayerMovesGazeAndHeadOnTarget_Tracked()
    {
        var gazeOnTarget = false;
        var target = GameUI.TargetReticule.TargetImage;
        GazeTracker.StartTracking(
            target,
            GameUI.GazeTrackingCircle,
            onTarget => gazeOnTarget = onTarget,
            GazeExitGrace
        );
        HeadTracker.StartTracking(
            GameUI.CanvasSize,
            target,
            GameUI.HeadTrackingCircle,
            _ => { },
            OnTargetHeadRange,
            false,
            HeadRotationDirectionRememberTarget.AnyDirection,
            HeadExitGrace,
            null
        );
        yield return Wait.Frame;

        var (idle, wasOnTarget, eyesWereClosed) = (0f, false, false);
        CloseEyesTracker.RefreshGazePoint();
        while (!MainGameOver)
        {
            // No head angle counts as out of bounds, so a lost head cannot begin the turn.
            var headInBounds = HeadTracker.CurrentHeadAngle is { OutOfBounds: false };
            if (gazeOnTarget && headInBounds && !CloseEyesTracker.EyesOpen)
                break;
            if (!Paused)
            {
                // Idle time grows only while no line is up and the game is not paused, so a new
                // reminder needs another 20 seconds after the last one has gone.
                if (!ErrorLineShowing && (idle += Time.Delta) > IdleLimit)
                {
                    idle = 0;
                    Run(ShowExplanationTextErrorLine(atLook: true));
                }
                CloseEyesTracker.RefreshGazePoint();
                var onTarget = gazeOnTarget && headInBounds;
                GameUI.TargetReticule.ToggleOnTarget(onTarget);
                if (!onTarget)
                {
                    // The sounds mark a change only; without wasOnTarget they would play on each
                    // frame.
                    if (wasOnTarget)
                        GameSFX.PlaySound_OffTarget();
                    wasOnTarget = false;
                }
                else
                {
                    if (!wasOnTarget)
                        GameSFX.PlaySound_HeadAndGazeOnTarget();
                    wasOnTarget = true;
                    if (CloseEyesTracker.EyesOpen)
                        eyesWereClosed = false;
                    else if (!eyesWereClosed)
                    {
                        GameSFX.PlaySound_EyesShut();
                        break;
                    }
                }
            }
            yield return Wait.Frame;
        }
        // Only the gaze tracker stops here: the head tracker is started anew on the dummy target
        // for the turn.
        GazeTracker.StopTracking();
        if (!MainGameOver)
            TakeDownLookLines();
    }

    private Routine PlayerRotatesHeadWithEyesClosed_Tracked(RememberedTarget_HitInfo hitInfo)
    {
        GameUI.ShowTarget(false);
        SayPracticeStep(PracticeStep.Turn);
        // The head counts as on target until the callback reports otherwise, so a head that never
        // left gives TestHit false for having turned away. wasOffTarget keeps the too-close sound
        // for a return after leaving.
        var (headOnTarget, wasOffTarget) = (true, false);
        var startRotation = (Platform.EyeTracker?.LatestHeadPose ?? HeadPose.None).Rotation;
        hitInfo.HeadRotateStartTime = (float)Time.Now;
        // The real target has just been hidden, so the head is measured against this one instead.
        GameUI.PlaceDummyTarget();
        if (!MainGameOver)
            HeadTracker.StartTracking(
                GameUI.CanvasSize,
                GameUI.DummyTarget,
                GameUI.HeadTrackingCircle,
                inRange =>
                {
                    headOnTarget = inRange;
                    if (!inRange)
                    {
                        GameSFX.PlaySound_RotateAway();
                        wasOffTarget = true;
                    }
                    else if (wasOffTarget)
                    {
                        GameSFX.PlaySound_HeadTooClose();
                        wasOffTarget = false;
                    }
                },
                TurnedAwayHeadRange,
                true,
                HeadTrackingMode,
                HeadExitGrace,
                null
            );
        yield return CloseEyesTracker.TrackUntilEyesOpen(GameUI.EyesOpenDot);

        // Read before StopTracking. With no current angle the start rotation stands in, which
        // gives a turn of 0 degrees.
        var endRotation = HeadTracker.CurrentHeadAngle?.Pose.Rotation ?? startRotation;
        hitInfo.HeadRotateDegrees = DegreesBetween(startRotation, endRotation);
        HeadTracker.StopTracking();
        hitInfo.HeadRotateEndTime = (float)Time.Now;
        // What counts is where the head is as the eyes open, not whether it was away at some
        // earlier moment.
        hitInfo.TestHit(GameUI.TargetReticule.TargetImage, GameUI.EyesOpenDot, !headOnTarget, true);
    }

    /// <summary>The angle of the turn from one head rotation to another, in degrees.</summary>
    public static float DegreesBetween(Quaternion from, Quaternion to)
    {
        // The dot product of two unit quaternions is the cosine of half the angle: a 90 degree
        // turn gives about 0.707, whose arc cosine is 45 degrees, doubled to 90. Abs is needed
        // because a quaternion and its negative are the same rotation, and Min keeps rounding
        // above 1 from making Acos return NaN. Turns under about 0.16 degrees come out as 0.
        var d = Quaternion.Dot(Quaternion.Normalize(from), Quaternion.Normalize(to));
        return d > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(Math.Min(Math.Abs(d), 1)));
    }
}
