namespace Pravu.Diary;

// Her profile and her earlier check-ins, which the profile, the health event and the earlier check-ins open onto.
public sealed partial class HealthDiaryMainMenu
{
    private RoutineHandle? _reading;

    public SceneObject ReadNote => field ??= Child(nameof(ReadNote));
    public ButtonInfo ReadAgainButton => field ??= new(Child<Button>(nameof(ReadAgainButton)));

    private static bool IsRead => CurrentProfile is not null && CheckInHistory is not null;

    /// <summary>
    /// The sign-in reads her records, and that may still be going on or may have failed. Until they are read, the
    /// buttons that need them wait, and the page says why; a daily task's redirect waits with them.
    /// </summary>
    private void ReadRecordsFirst()
    {
        _reading?.Stop();
        _reading = null;
        ShowRecordButtons();
        if (IsRead)
            FollowRedirect();
        else
            _reading = Run(ReadRecords());
    }

    private Routine ReadRecords()
    {
        ShowReadNote(reading: true);
        if (!HealthProfileInfo.LoadingFromVUQ)
            HealthProfileInfo.LoadDataFromVUQ();
        yield return Wait.While(() => HealthProfileInfo.LoadingFromVUQ);
        ShowRecordButtons();
        if (IsRead)
            FollowRedirect();
        else
            ShowReadNote(reading: false);
    }

    private void ShowRecordButtons()
    {
        ReadNote.Active = !IsRead;
        foreach (var button in new[] { ButtonUserProfile, ButtonHealthEvent })
            Enable(button, IsRead);
        Enable(ButtonPreviousDiaries, CheckInHistory?.HealthCheckIns.Count > 0);
    }

    private static void Enable(ButtonInfo button, bool enabled)
    {
        button.SetEnabled(enabled);
        button.GreyoutOverlay!.Object.Active = !enabled;
    }

    private void ShowReadNote(bool reading) => ReadingNote.Show(ReadNote, ReadAgainButton, reading);
}
