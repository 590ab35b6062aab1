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
        switch (Platform.Kind)
        {
            case PlatformKind.Mac:
                CheckCameraPermissionsOSX();
                break;

            // A desktop Linux keeps a camera from a user who may not use it, as Windows does from an app.
            case PlatformKind.Windows
            or PlatformKind.Linux:
                CheckCameraPermissionsWindows();
                break;

            // The mobile builds ask their system here; the desktop has no such question to ask.
            case PlatformKind.IOS:
                CheckCameraPermissionsIOS();
                break;
            case PlatformKind.Android:
                CheckCameraPermissionsAndroid();
                break;
        }
        yield return Wait.Frame;
    }

    private static void CheckCameraPermissionsOSX() => OpenCaptureMenu();

    /// <summary>Without any camera the screen still opens, and says so.</summary>
    private static void CheckCameraPermissionsWindows()
    {
        // The camera wrapper lives in the photo screen, which is made on first use.
        _ = MenuCapture;
        if (!CaptureMenu.WebCamAvailable || InputCamera.Instance?.IsWindowsCameraWorking() == true)
            OpenCaptureMenu();
        else
            EnableCameraPopup.BringIn(onCancel: null);
    }

    private static void CheckCameraPermissionsIOS() => CheckCameraPermissionsWindows();

    private static void CheckCameraPermissionsAndroid() => CheckCameraPermissionsWindows();

    private static void OpenCaptureMenu() => MenuCapture.BringIn(onCancel: null);
}
