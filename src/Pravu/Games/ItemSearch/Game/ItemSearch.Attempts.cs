using Pravu.Records;

namespace Pravu.Games;

public sealed partial class ItemSearch
{
    private Routine NewAttempt()
    {
        if (!Blackout.Showing)
        {
            Blackout.Display(true);
            yield return Wait.Seconds(BlackoutTime);
        }
        // Under the blackout the play screen is described in one frame, built in the next and given its first room
        // in a third: all of it in one frame held the game up for longer than a frame should take.
        var described = Templates.Load(is_Attempt.TemplateName);
        yield return Wait.Frame;
        if (AttemptCount == 0)
            Data.RegisterStartDatetime();
        Data.TotalAttempts = ++AttemptCount;
        CurrentAttempt = described
            ?.Instantiate(AttemptParent)
            .Get<is_Attempt>()
            ?.Init(AttemptParent, OnFinishAttempt, AttemptCount);
        yield return Wait.Frame;
        CurrentAttempt?.EnterFirstRoom();
        Blackout.Display(false);
        yield return Wait.Seconds(BlackoutTime);
    }

    private Routine FinishAttempt(bool replay, bool fromPauseMenu)
    {
        Log.Info("Current Attempt Complete");
        if (CurrentAttempt is { } attempt)
            Record(attempt, replay, fromPauseMenu);
        if (!replay)
            ContinueTheLesson();

        // The rest menu that ended the attempt goes with it, rather than wait under the blackout.
        CurrentAttempt?.PauseMenu.Display(false, playSounds: false);
        Blackout.Display(true);
        yield return Wait.Seconds(BlackoutTime);
        CurrentAttempt?.DestroyAttempt();
        CurrentAttempt = null;

        if (replay)
        {
            yield return Wait.For(NewAttempt());
            yield break;
        }
        Data.RegisterEndDatetime();
        Blackout.Display(false);
        Display(false);
        OnAllAttemptsComplete?.Invoke();
    }

    private void Record(is_Attempt attempt, bool replay, bool fromPauseMenu)
    {
        var data = attempt.GetData();
        data.EndDatetime = Clock.Now;
        data.Status = StatusOf(replay, fromPauseMenu);
        Data.Input_MaxPointsWithoutBonuses = data.Input_MaxPointsBeforeBonuses;
        Data.AddAttemptData(data);
    }

    private static GameAttemptStatus StatusOf(bool replay, bool fromPauseMenu) =>
        (replay, fromPauseMenu) switch
        {
            (false, false) => GameAttemptStatus.MOVE_ON,
            (true, false) => GameAttemptStatus.TRY_AGAIN,
            (true, true) => GameAttemptStatus.RESTART,
            (false, true) => GameAttemptStatus.QUIT,
        };
}
