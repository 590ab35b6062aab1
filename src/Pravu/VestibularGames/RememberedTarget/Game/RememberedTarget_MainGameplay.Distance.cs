using Pravu.Records;

namespace Pravu.VestibularGames;

// With the eye tracker the game holds while her head is too near the screen or too far from it.
public sealed partial class RememberedTarget_MainGameplay
{
    public void OnEnterExitTargetHeadDistance(bool inRange)
    {
        var box = GameUI.DistanceLightbox;
        if (box.FadingIn)
        {
            // The box finishes coming in before it goes again, so that it never flickers.
            box.OnFadeComplete = inRange ? () => OnEnterExitTargetHeadDistance(true) : null;
            return;
        }
        var state = HeadDistanceTracker.HeadDistanceState;
        box.SetState(state);
        OnOutOfRangePauseResume(!inRange, state);
        if (inRange)
            OnGameResume(byHeadDistanceTracker: true);
        else
            OnGamePause(byHeadDistanceTracker: true);
    }

    public void OnOutOfRangePauseResume(bool paused, HEAD_DISTANCE_STATE headDistanceState) =>
        GameDataRT.RegisterOutOfRangeEvent(paused, headDistanceState);
}
