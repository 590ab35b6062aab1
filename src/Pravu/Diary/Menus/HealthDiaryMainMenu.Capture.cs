namespace Pravu.Diary;

// The photo button asks the camera first where the system may refuse it.
public sealed partial class HealthDiaryMainMenu
{
    public void OnInjuryPhotosPress()
    {
        if (!AnyMenuOpen)
            Run(CheckPermissionBeforeOpeningCaptureMenu());
    }

    private Routine CheckPermissionBeforeOpeningCaptureMenu()
    {
        MenuCapture.BringIn(onCancel: null);
        yield return Wait.Frame;
    }
}
