namespace Pravu.Diary;

// Her earlier check-ins, which a new one is numbered after.
public sealed partial class HealthCheckInPopup
{
    private RoutineHandle? _readingHistory;

    public ButtonInfo TryAgainButton => field ??= new(Child<Button>(nameof(TryAgainButton)));
    public SceneObject HistoryNote => field ??= Child(nameof(HistoryNote));

    /// <summary>
    /// Every check-in is sent again with each new one, by its number, so a check-in saved before the earlier ones
    /// are known would be sent under the number of her first and take its place. The rows wait until they are read.
    /// </summary>
    public void ReadHistoryFirst()
    {
        ClearSection();
        ShowHistoryNote(true);
        _readingHistory?.Stop();
        _readingHistory = Run(ReadHistory());
    }

    private Routine ReadHistory()
    {
        if (!HealthProfileInfo.LoadingFromVUQ)
            HealthProfileInfo.LoadDataFromVUQ();
        yield return Wait.While(() => HealthProfileInfo.LoadingFromVUQ);
        if (HealthProfileInfo.HealthCheckinHistory is null)
        {
            ShowHistoryNote(true, reading: false);
            yield break;
        }

        StartCheckIn();
        PlayHelp();
    }

    /// <summary>The help is about the rows, so it waits for them.</summary>
    private static void PlayHelp()
    {
        PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    private void ShowHistoryNote(bool show, bool reading = true)
    {
        if (show)
            ReadingNote.Show(HistoryNote, TryAgainButton, reading);
        else
            HistoryNote.Active = false;
    }
}
