using Pravu.Vestibular;

namespace Pravu.VestibularGames;

// The round with buttons: Ready brings the fog over the castle, and her tap says where she remembers the target.
public sealed partial class RememberedTarget_MainGameplay
{
    private const float ClickIdleLimit = 10;

    /// <summary>A tap counts only while the game waits for it, not while she rests or the game is over.</summary>
    private bool ListensForTap => !Paused && !Vestibular_RoutineUI.IsPaused && !MainGameOver;

    private Routine PlayerMovesGazeAndHeadOnTarget_Untracked()
    {
        var idle = 0f;
        GameUI.ReadyButton.Display();
        while (!GameUI.ReadyButton.Displayed)
        {
            if (MainGameOver)
                yield break;
            yield return Wait.Frame;
        }
        while (!GameUI.Fog.RolledIn)
        {
            if (MainGameOver)
            {
                if (UntrackedTargetSequenceInProgress)
                    RememberedTarget_ReadyButton.GiveBackPointerAndSpace();
                yield break;
            }
            // Once she has pressed Ready the fog is on its way: a reminder to press it would come up under the fog.
            if (!UntrackedTargetSequenceInProgress)
                CoachWhenIdle(ref idle, IdleLimit, atLook: true);
            yield return Wait.Frame;
        }
        RememberedTarget_ReadyButton.GiveBackPointerAndSpace();
        SayPracticeStep(PracticeStep.Turn);
    }

    private Routine PlayerRotatesHeadWithEyesClosed_Untracked(RememberedTarget_HitInfo hitInfo)
    {
        GameUI.ShowTarget(false);
        hitInfo.HeadRotateStartTime = (float)Time.Now;
        Vector2? tap = null;
        GameUI.ListenForTap(point =>
        {
            if (ListensForTap)
                tap ??= point;
        });
        var idle = 0f;
        while (tap is null && !MainGameOver)
        {
            ShowFogHintUnlessTheCaptionSaysIt();
            if (ListensForTap)
                CoachWhenIdle(ref idle, ClickIdleLimit, atLook: false);
            yield return Wait.Frame;
        }
        GameUI.StopListeningForTap();
        GameUI.FogHint.Display(false);
        if (tap is null)
            yield break;
        GameUI.PlaceEyesOpenDot(tap.Value);
        GameUI.ToggleEyesOpenDot(true);
        hitInfo.HeadRotateEndTime = (float)Time.Now;
        hitInfo.TestHit(GameUI.TargetReticule.TargetImage, GameUI.EyesOpenDot, true, false);
        if (ExpText?.IsCurrentlyShowing == true)
            HideExplanationTextErrorLine(true);

        yield return Wait.Frame;
        FogRollOut();
        yield return Wait.While(() => GameUI.Fog.RolledIn);
    }

    /// <summary>
    /// The hint says in short what a coaching line over it says in full: she reads one of them at a time. The practice
    /// says it in its own line.
    /// </summary>
    private void ShowFogHintUnlessTheCaptionSaysIt()
    {
        var wanted = !IsPractice && !ErrorLineShowing && ExpText is not { IsCurrentlyShowing: true };
        if (GameUI.FogHint.Showing != wanted)
            GameUI.FogHint.Display(wanted);
    }

    private void CoachWhenIdle(ref float idle, float limit, bool atLook)
    {
        if (Paused || ErrorLineShowing || (idle += Time.Delta) <= limit)
            return;
        idle = 0;
        Run(ShowExplanationTextErrorLine(atLook));
    }
}
