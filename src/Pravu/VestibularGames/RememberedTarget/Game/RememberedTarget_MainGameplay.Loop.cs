using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

// The rounds, the game clock, and which section is aimed at next.
public sealed partial class RememberedTarget_MainGameplay
{
    // The castle stays in view this long after it falls, or after the time runs out.
    private const float EndPause = 2;

    private readonly List<RememberedTarget_HitInfo> _hitHistory = [];

    private bool Timed => !IsPractice && SetupInfo.GameLength > 0;
    private bool TimerRuns => TimeRoutine is { IsDone: false };

    /// <summary>
    /// With buttons, her first Ready begins the game: until then she may still be reading how to play, or away.
    /// </summary>
    private bool WaitsForFirstReady => !SeesEyes && !_readyPressed;

    /// <summary>A timed game's clock that has not started, because she has not yet pressed Ready.</summary>
    public bool ClockWaitsForReady => Timed && WaitsForFirstReady && !MainGameOver;
    private RememberedTarget_Castle? Castle => GameUI.Castle;

    private Routine MainGameLoop()
    {
        (TimeIsUp, MissCount, TimeElapsed) = (false, 0, 0);
        _hitHistory.Clear();
        GameUI.Timer.ToggleTimer(Timed);
        if (Timed)
        {
            GameUI.Timer.SetTimer(0, SetupInfo.GameLength);
            TimeRoutine = Run(Timer());
        }

        for (var round = 0; !MainGameOver; round++)
        {
            var hitInfo = new RememberedTarget_HitInfo(TargetNextSection(round), round);
            UntrackedTargetSequenceInProgress = false;
            yield return Wait.For(RunTargetSequence(hitInfo));
            _hitHistory.Add(hitInfo);
            if (Castle?.AllSectionsDestroyed == true && !MainGameOver)
                yield return Wait.For(CastleDestroyed());
            yield return Wait.While(() => Timed && TimeElapsed > SetupInfo.GameLength && !MainGameOver);
        }
        TimeRoutine?.Stop();
        TimeRoutine = null;
    }

    private Routine CastleDestroyed()
    {
        GameSFX.PlaySound_CastleDestroyed();
        if (IsPractice)
        {
            Vestibular_RoutineUI.Instance.HideButtons();
            GameUI.HideReplayButton();
            yield return Wait.Seconds(EndPause);
            StopPracticeGameplay(true);
            yield break;
        }
        if (GameUI.Timer.Paused)
            GameDataRT.RegisterTimeStoppedEvent(false);
        GameDataRT.SetGameplayEndDatetime();
        EndHeadDistanceTracking();
        yield return Wait.Seconds(EndPause);
        StopMainGameplay();
    }

    /// <summary>
    /// The game's clock, which stands still while she rests, is out of range, or between rounds, and starts only once
    /// she plays: with buttons, at her first Ready.
    /// </summary>
    private Routine Timer()
    {
        while (!MainGameOver)
        {
            if (!Paused && !GameUI.Timer.Paused && !Vestibular_RoutineUI.IsPaused && !WaitsForFirstReady)
            {
                TimeElapsed += Time.Delta;
                GameUI.Timer.SetTimer(TimeElapsed, SetupInfo.GameLength);
            }
            if (TimeElapsed > SetupInfo.GameLength)
            {
                GameDataRT.SetGameplayEndDatetime();
                EndHeadDistanceTracking();
                TimeIsUp = true;
                yield return Wait.Seconds(EndPause);
                StopMainGameplay();
                yield return Wait.Frame;
                TimeRoutine = null;
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A section hit a while ago and still standing comes back first, the oldest such hit leading; otherwise any
    /// section that stands.
    /// </summary>
    private RememberedTarget_CastleSection? TargetNextSection(int round)
    {
        if (Castle is not { } castle)
            return null;
        var again = _hitHistory.Where(hit => hit.RetargetSoon(round)).OrderBy(hit => hit.RoundIndex).FirstOrDefault();
        var section = again is not null
            ? castle.SetNextTargetSection(again.TargetedSection)
            : castle.SetNextTargetSectionRandom();
        if (section is not null)
            GameUI.TargetReticule.MoveTargetToNextPosition(section.GetTargetSpawnPoint());
        return section;
    }

    private void EndHeadDistanceTracking()
    {
        GameUI.DistanceLightbox.Display(false, 0);
        if (HeadDistanceTracker.HeadDistanceState != HEAD_DISTANCE_STATE.IN_RANGE)
            GameDataRT.RegisterOutOfRangeEvent(false, HeadDistanceTracker.HeadDistanceState);
        HeadDistanceTracker.StopTracking();
    }
}
