namespace Pravu.Diary;

/// <summary>Asks her to let the app use the camera.</summary>
public sealed partial class CaptureMenu_PopupEnableCamera : HealthDiaryMenuBase
{
    public void BringIn(Action? onCancel) => Display(true);
}
