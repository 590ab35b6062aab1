/*
 * Supplies the routines behind the demonstration's steps, which move the knight, the pointer, the
 * target and the catapult in turn. A routine waits with Wait.For where the next action needs the
 * last one finished, and uses Run where two movements go side by side, such as head and gaze line.
 * The untracked variants add the pointer, the Ready button and the fog. Each step starts from the
 * pose and pointer that the one before left, so they belong in script order: come in, close eyes,
 * look away, open eyes, miss, leave.
 */
namespace Pravu.VestibularGames;

// The pieces that the steps are made of.
public sealed partial class RememberedTarget_DemoSequence
{
    /// <summary>
    /// Head angles in degrees, so looking back after a turn away sweeps 17, from -5 to 12.
    /// KnightLookAway passes its own -5, so a change to TurnedAway alone reaches only the miss.
    /// </summary>
    private const float LookingAtTarget = 12;
    private const float TurnedAway = -5;

    private RememberedTarget_ReadyButton ReadyButton => GameUI.ReadyButton;

    private Routine KnightComesIn(bool tracked)
    {
        Knight.ResetGazeLine();
        Knight.ToggleGazeLine(false);
        if (!tracked)
        {
            ReadyButton.DisplayDemo();
            Run(MoveMouse(new(640, 0), 0.5f));
        }
        // A walk begun by KnightWalksIn is waited for, not started again, since two slides would
        // both write his position; if he is already in, neither branch runs.
        if (_walkingIn is { IsDone: false } walking)
            yield return walking;
        else if (!Knight.IsIn)
            yield return Wait.For(Knight.Appear());
        PracticeTarget.Display(true, tracked);
        yield return Wait.Seconds(1);
        Run(Knight.RotateGazeLineTowards(PracticeTarget.RT, 1, true));
        yield return Wait.For(Knight.RotateHead(LookingAtTarget, 1));
        Knight.ToggleGazeLine(true);
        if (!tracked)
            yield break;
        GameSFX?.PlaySound_HeadAndGazeOnTarget();
        PracticeTarget.Highlight();
    }

    private Routine CloseEyes()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(Knight.CloseEyes());
        // With his eyes shut he sees nothing; the line comes back as they open.
        Knight.ToggleGazeLine(false);
        yield return Wait.Seconds(0.3f);
        // The sound follows the Tracked property, not the variant of the step that was called, so
        // ToggleTracked has to be set beforehand.
        if (Tracked)
            GameSFX?.PlaySound_EyesShut();
        yield return Wait.Seconds(1);
    }

    private Routine PressReadyThenCloseEyes()
    {
        yield return Wait.For(PressReady(highlight: true));
        yield return Wait.For(CloseEyes());
        DemoMouse.Active = true;
    }

    private Routine PressReady(bool highlight)
    {
        yield return Wait.For(MoveMouse(ReadyButtonCentre, 1));
        ReadyButton.OnButtonDown(null);
        yield return Wait.Seconds(0.5f);
        // Hidden before the release, the pointer stays hidden when this routine ends;
        // PressReadyThenCloseEyes and Misses switch it on again, and it moves on from where it
        // was.
        DemoMouse.Active = false;
        ReadyButton.OnButtonUp(null);
        if (highlight)
            PracticeTarget.Highlight();
        ReadyButton.HideDemo();
    }

    private Routine LookAway(float angle, bool gazeLineFollows)
    {
        Knight.TurnAway(true);
        if (gazeLineFollows)
        {
            Run(Knight.RotateGazeLineTowards(MissedShotRT, 1, false));
            yield return Wait.For(Knight.RotateHead(angle, 1));
        }
        else
        {
            Run(Knight.RotateHead(angle, 1));
            yield return Wait.For(Knight.RotateGazeLineTowards(PracticeTarget.RT, 2, false));
        }
        if (Tracked)
            GameSFX?.PlaySound_RotateAway();
    }

    /// <summary>His head stays turned; only his eyes go back to where the target was.</summary>
    private Routine OpenEyesTracked(SceneObject lookAt, bool hit)
    {
        yield return Wait.For(Knight.OpenEyes());
        Knight.ToggleGazeLine(true);
        PlaceDot(lookAt);
        GameUI.ToggleEyesOpenDot(true);
        yield return Wait.For(ShowHowNear(hit));
    }

    /// <summary>He turns back to the screen, opens his eyes and taps.</summary>
    private Routine OpenEyesUntracked(SceneObject lookAt, bool hit)
    {
        Knight.TurnAway(false);
        yield return Wait.For(Knight.OpenEyes());
        // The dot is placed first because its position is where the pointer is sent; it is shown
        // only once the pointer arrives.
        PlaceDot(lookAt);
        yield return Wait.For(MoveMouse(GameUI.EyesOpenDot.Object.AnchoredPosition, 0.5f));
        GameUI.ToggleEyesOpenDot(true);
        GameUI.Fog.FogRollOut();
        yield return Wait.Frame;
        // The bounds wait until the fog has gone, as it covers the castle and the target on it.
        yield return Wait.While(() => GameUI.Fog.RolledIn);
        yield return Wait.For(ShowHowNear(hit));
    }

    private Routine ShowHowNear(bool hit)
    {
        yield return Wait.Seconds(0.25f);
        PracticeTarget.ShowBounds();
        if (hit)
            GameSFX?.PlaySound_RotateHeadWithEyesClosed();
        yield return Wait.Seconds(1);
        PracticeTarget.DismissBounds();
    }

    private Routine CatapultHit()
    {
        // The dot stays up while the boulder flies and goes as it lands, so she can compare the
        // two.
        yield return Catapult.FireDemo(PracticeTarget.RT.LocalPosition with { Z = 0 }, 2500);
        GameUI.ToggleEyesOpenDot(false);
        GameUI.ShowImpact(PracticeTarget.RT.LocalPosition.AsVector2(), 4);
        yield return Wait.Seconds(0.5f);
        Catapult.ResetBoulder();
        PracticeTarget.Default();
        yield return GameUI.ShowCastleDamage(1);
    }

    private Routine CatapultMiss()
    {
        PracticeTarget.Miss();
        yield return Catapult.FireDemo(MissedShotRT.LocalPosition with { Z = 0 }, 1000);
        GameSFX?.PlaySound_BoulderMiss();
        GameUI.ToggleEyesOpenDot(false);
        yield return Catapult.BoulderFall();
        yield return Wait.Seconds(1);
        Catapult.ResetBoulder();
    }

    private Routine LookBackAtTarget()
    {
        Knight.TurnAway(false);
        Run(Knight.RotateGazeLineTowards(PracticeTarget.RT, 1, false));
        yield return Wait.For(Knight.RotateHead(LookingAtTarget, 1));
        yield return Wait.Seconds(0.5f);
        PracticeTarget.Highlight();
        Knight.ToggleGazeLine(true);
    }

    private Routine Misses(bool tracked)
    {
        if (!tracked)
            ReadyButton.DisplayDemo();
        // Undoes the turn left by the hit. It also highlights the target, which is why PressReady
        // is told not to.
        yield return Wait.For(LookBackAtTarget());
        if (!tracked)
            yield return Wait.For(PressReady(highlight: false));
        yield return Wait.For(CloseEyes());
        yield return Wait.For(LookAway(TurnedAway, gazeLineFollows: true));
        yield return Wait.Seconds(1);
        if (!tracked)
            DemoMouse.Active = true;
        yield return Wait.For(tracked ? OpenEyesTracked(MissedShotRT, false) : OpenEyesUntracked(MissedShotRT, false));
        yield return Wait.For(CatapultMiss());
    }

    private Routine Leaves()
    {
        Run(MoveMouse(MouseAway, 0.5f));
        yield return Wait.For(Knight.Disappear());
    }

    /// <summary>
    /// Goes through world position because the target and the dot need not share a parent; ToLocal
    /// gives the point in the game screen's frame.
    /// </summary>
    private void PlaceDot(SceneObject lookAt) =>
        GameUI.PlaceEyesOpenDot(GameUI.Object.ToLocal(lookAt.Position.AsVector2()));

    /// <summary>Where the demonstration's pointer must go to be over the Ready button, in the game screen's frame.</summary>
    private Vector2 ReadyButtonCentre => GameUI.Object.ToLocal(ReadyButton.Object.Position.AsVector2());

    /// <summary>
    /// Assigning the target at the end makes the arrival exact whatever the frame times; with a
    /// time of 0 the loop is skipped and the pointer jumps.
    /// </summary>
    private Routine MoveMouse(Vector2 target, float time)
    {
        var from = DemoMouse.AnchoredPosition;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            DemoMouse.AnchoredPosition = Vector2.Lerp(from, target, Math.Clamp(elapsed / time, 0, 1));
            yield return Wait.Frame;
        }
        DemoMouse.AnchoredPosition = target;
    }
}
