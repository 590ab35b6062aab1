namespace Pravu.Diary;

/// <summary>
/// Asks her to let the app use the camera, in the words of the system that she is on, with a button that opens the
/// system's camera settings where it has them.
/// </summary>
public sealed class CaptureMenu_PopupEnableCamera : PopupConfirmationMessage
{
    public const string PERMISSION_HEADER_TEXT_KEY = "capture_menu_permission_header_";
    public const string PERMISSION_BODY_TEXT_KEY = "capture_menu_permission_body_";

    public RichText HeaderText => field ??= Child<RichText>(nameof(HeaderText));

    public void BringIn(Action? onCancel)
    {
        CancelAction = onCancel;
        switch (Platform.Kind)
        {
            case PlatformKind.Mac:
                ConfigureMac();
                break;
            case PlatformKind.Windows:
                ConfigureWindows();
                break;
            case PlatformKind.IOS:
                ConfigureIOS();
                break;
            case PlatformKind.Android:
                ConfigureAndroid();
                break;
            case PlatformKind.Linux:
                ConfigureLinux();
                break;
        }
    }

    public void ConfigureWindows() => Configure("windows", OpenCameraSettingsWindows);

    public void ConfigureMac() => Configure("mac", OpenCameraSettingsMac);

    public void ConfigureAndroid() => Configure("android", OpenCameraSettingsAndroid);

    public void ConfigureIOS() => Configure("ios", OpenCameraSettingsIOS);

    /// <summary>A desktop Linux has no privacy page: the words say what to check instead.</summary>
    public void ConfigureLinux() => Configure("linux", Dismiss);

    public void UpdateText(string suffix)
    {
        HeaderText.Text = Texts.Get(PERMISSION_HEADER_TEXT_KEY + suffix);
        SetupText(
            Texts.Get(PERMISSION_BODY_TEXT_KEY + suffix),
            Texts.Get("capture_menu_button_label_cancel"),
            Texts.Get("capture_menu_button_label_enable_camera")
        );
    }

    public void OpenCameraSettingsWindows()
    {
        Platform.Cameras?.OpenPrivacySettings();
        Dismiss();
    }

    public void OpenCameraSettingsMac() => Dismiss();

    public void OpenCameraSettingsIOS() => Dismiss();

    /// <summary>The app's own page of the system settings, where its camera permission is.</summary>
    public void OpenCameraSettingsAndroid()
    {
        try
        {
            Platform.Cameras?.OpenPrivacySettings();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        Dismiss();
    }

    private void Configure(string suffix, Action confirm)
    {
        UpdateText(suffix);
        ConfirmActionButton.ClearPreviousDelegates();
        SetConfirmButtonEvent(confirm);
        Display(true);
    }

    [Template(nameof(CaptureMenu_PopupEnableCamera))]
    private static Node Build() =>
        Kit.Confirmation<CaptureMenu_PopupEnableCamera>(Kit.IconHeading(nameof(HeaderText), "CameraLockOutline"));
}
