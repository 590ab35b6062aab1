/*
 * Runs one round from the target's showing to the damage on the castle. MainGameLoop hands
 * RunTargetSequence a fresh hit info; the look and the turn fill it in, by the tracked or the
 * button routines as SeesEyes decides, and repeat on the same target until the head was far enough
 * away or the game is over. Only then does the clock stop and ReactAfterPlayerOpensEyes show the
 * result. The clock stays stopped until the next round shows its target.
 */
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

// One round: look at the target, close the eyes and turn away and back, then see where the boulder lands.
public sealed partial class RememberedTarget_MainGameplay
{
    private const float TargetDistanceGrace = 0.3f;
    private const float MinDistanceInches = 25;
    private const float MaxDistanceInches = 35;

    private static ButtonPanel NextButton => Vestibular_RoutineUI.Instance.Button_Next;

    private Routine RunTargetSequence(RememberedTarget_HitInfo hitInfo)
    {
        var again = false;
        do
        {
            // Timer sets TimeIsUp some seconds before it ends the game; no new attempt may open in
            // that gap.
            yield return Wait.While(() => TimerRuns && TimeIsUp);
            if (UseEyeTracking)
                HeadDistanceTracker.StartTracking(
                    OnEnterExitTargetHeadDistance,
                    TargetDistanceGrace,
                    MinDistanceInches,
                    MaxDistanceInches,
                    false,
                    HEAD_DISTANCE_STATE.IN_RANGE
                );
            if (!IsPractice)
                GameDataRT.RegisterNewTrial();
            // Only a clock stopped at the end of the last round is restarted; on a repeated
            // attempt it is still running.
            if (TimerRuns && GameUI.Timer.Paused)
            {
                GameDataRT.RegisterTimeStoppedEvent(false);
                GameUI.Timer.TogglePause(false);
            }
            GameUI.ShowTarget(true);
            SayPracticeStep(
                again ? PracticeStep.Further
                : hitInfo.RoundIndex == 0 ? PracticeStep.Look
                : PracticeStep.Again
            );
            yield return Wait.For(
                SeesEyes ? PlayerMovesGazeAndHeadOnTarget_Tracked() : PlayerMovesGazeAndHeadOnTarget_Untracked()
            );
            // The game ended before she pressed Ready, so there is no turn to follow. Had she
            // pressed it, the turn routine would run, find the game over and leave without a tap.
            if (!SeesEyes && MainGameOver && !UntrackedTargetSequenceInProgress)
                yield break;
            // Leaving the distance range pauses the game, so the distance is watched only while
            // she looks, not during the turn.
            HeadDistanceTracker.StopTracking();

            yield return Wait.For(
                SeesEyes
                    ? PlayerRotatesHeadWithEyesClosed_Tracked(hitInfo)
                    : PlayerRotatesHeadWithEyesClosed_Untracked(hitInfo)
            );
            // A game that ended while she had still to tap leaves that trial as it was.
            if (!SeesEyes && MainGameOver && hitInfo.HeadRotateEndTime == 0)
                yield break;
            // A turn that was too short closes its trial here, and the next pass opens another.
            // The registration after the loop asks for HeadFarEnoughAway, so no attempt is closed
            // twice.
            if (!hitInfo.HeadFarEnoughAway && !IsPractice)
                GameDataRT.RegisterTrialComplete(RememberedTargetTrialData.IncorrectSequence, hitInfo.HitType);
            again = true;
        } while (!hitInfo.HeadFarEnoughAway && !MainGameOver);

        if (TimerRuns)
        {
            GameDataRT.RegisterTimeStoppedEvent(true);
            GameUI.Timer.TogglePause(true);
        }
        if (!(SeesEyes && MainGameOver))
            yield return Wait.Seconds(0.25f);
        NextButton.EnableButton(false);
        GameUI.ReplayTutorialButton.EnableButton(false);
        yield return Wait.For(ReactAfterPlayerOpensEyes(hitInfo));
        if (!IsPractice && hitInfo.HeadFarEnoughAway)
            GameDataRT.RegisterTrialComplete(
                hitInfo.IsHit ? RememberedTargetTrialData.CorrectSequence : RememberedTargetTrialData.IncorrectSequence,
                hitInfo.HitType
            );
        ResetUIForNextRound();
        // Both buttons stay disabled here, as no further round follows.
        if (MainGameOver || Castle?.AllSectionsDestroyed == true)
            yield break;
        yield return Wait.Seconds(0.1f);
        NextButton.EnableButton(true);
        GameUI.ReplayTutorialButton.EnableButton(true);
    }

    /// <summary>
    /// StopPracticeGameplay calls this too, so it must work at any point of a round.
    /// </summary>
    private void ResetUIForNextRound()
    {
        GameUI.ToggleEyesOpenDot(false);
        GameUI.ShowTarget(false);
        GameUI.Catapult.ResetBoulder();
    }

    /// <summary>After the eyes open: the target's ring and colour say how she did, and the catapult fires.</summary>
    private Routine ReactAfterPlayerOpensEyes(RememberedTarget_HitInfo hitInfo)
    {
        if (MainGameOver)
            yield break;
        // A hit clears the count. Misses 1 and 2 pass quietly and the third, 3 > 2, starts the
        // coaching line, which in the game sets the count back to 0. While a line is up, misses
        // are not counted.
        if (hitInfo.IsHit)
        {
            MissCount = 0;
            GameSFX.PlaySound_RotateHeadWithEyesClosed();
            HideExplanationTextErrorLine(true);
        }
        else if (!ErrorLineShowing && ++MissCount > 2)
            Run(ShowExplanationTextErrorLine());

        GameUI.ToggleEyesOpenDot(true);
        GameUI.ShowTarget(true);
        GameUI.TargetReticule.ShowBounds();
        yield return Wait.Seconds(0.5f);
        yield return GameUI.FlashTargetColor(hitInfo.IsHit, 0.5f, 0.25f);
        yield return Wait.Seconds(0.5f);
        if (hitInfo.IsHit)
            GameUI.ShowTarget(false);

        yield return GameUI.Catapult.Fire(hitInfo);
        if (hitInfo.IsHit)
        {
            GameSFX.PlaySound_BoulderHit();
            GameUI.ShowImpact(hitInfo.TargetPosition, hitInfo.HitLevel);
        }
        else
        {
            GameSFX.PlaySound_BoulderMiss();
            yield return GameUI.Catapult.BoulderFall();
        }
        // The boulder goes back before the damage is shown, after a hit and a miss alike.
        GameUI.Catapult.ResetBoulder();
        if (hitInfo.IsHit)
            yield return GameUI.ShowCastleDamage(hitInfo.HitDamage);
        if (!MainGameOver && Castle?.AllSectionsDestroyed != true)
            yield return Wait.Seconds(0.1f);
    }
}
