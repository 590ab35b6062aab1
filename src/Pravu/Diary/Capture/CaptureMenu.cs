using Pravu.Accounts;
using Pravu.Core;
using SkiaSharp;

namespace Pravu.Diary;

/// <summary>
/// Photos of an injury for the care team: the live camera, a button that takes a photo, and a review in which the
/// patient describes it and sends it, takes another or tries again. Without a camera it says so, and follows the
/// camera while it is open.
/// </summary>
public sealed partial class CaptureMenu : HealthDiaryMenuBase
{
    /// <summary>Run when the patient leaves by Cancel or by Report and close.</summary>
    public Action? OnLeavingMenu { get; set; }

    public CaptureMode CurrentCaptureMode { get; private set; }

    public Color DefaultColor { get; set; } = Theme.Primary;
    public Color DisabledColor { get; set; } = Theme.Outline;

    /// <summary>The last photo taken.</summary>
    public SKImage? CapturedPhoto { get; private set; }

    /// <summary>What the pictures show while there is no camera picture or photo.</summary>
    public Sprite? PlaceholderTexture { get; set; }

    private RoutineHandle? currentCoroutine;
    private RoutineHandle? permissionRoutine;

    /// <summary>The last photo's file, without its extension; empty until the first.</summary>
    private string _SavePath = "";

    /// <summary>Photos taken since the screen was made. A name that a waiting photo has is skipped.</summary>
    private int _CaptureCounter;

    // The activities page sets the screen up when it is made; a screen opened before that sets itself up.
    private bool _set;

    /// <summary>Whether a photo was sent since the screen opened.</summary>
    private bool _sent;

    public static string CapturedMediaDirectory => CapturedMedia.Directory;

    public static bool WebCamAvailable => InputCamera.Devices.Count > 0;

    public static bool VideoRecordingSupported =>
        StateVariables.VIDEO_CAPTURE_ENABLED && ServerRoutine.Instance.HasCapture_VideoAccess;

    private static InputCamera? Camera => InputCamera.Instance;

    private ButtonPanel CaptureButton => field ??= Child<ButtonPanel>(nameof(CaptureButton));
    private UIImageHelper CaptureSprite => field ??= CaptureButton.Get<UIImageHelper>()!;
    private ButtonPanel CancelButton => field ??= Child<ButtonPanel>(nameof(CancelButton));
    private ButtonPanel ReportButton => field ??= Child<ButtonPanel>(nameof(ReportButton));
    private ButtonPanel RetakeButton => field ??= Child<ButtonPanel>(nameof(RetakeButton));
    private ButtonPanel SubmitAndTakeAnotherButton => field ??= Child<ButtonPanel>(nameof(SubmitAndTakeAnotherButton));
    private CameraPicture CameraImage => field ??= Child<CameraPicture>(nameof(CameraImage));
    private CameraPicture CapturedPhotoImage => field ??= Child<CameraPicture>("CapturedPhoto");
    private Image CaptureFrame => field ??= Child<Image>(nameof(CaptureFrame));
    private UIElement DisabledCamera => field ??= Child<UIElement>(nameof(DisabledCamera));
    private UIElement CaptureReview => field ??= Child<UIElement>(nameof(CaptureReview));
    private InputField MediaTextField => field ??= Child<InputField>(nameof(MediaTextField));

    public static void ConfirmCapturedMediaDirectory()
    {
        DirectoryUtil.ConfirmSaveDirectory();
        SafeFile.CreateFolder(CapturedMediaDirectory);
    }

    /// <summary>Set-up by the activities page, once. The action is not used.</summary>
    public void Init(Action? exitAndLoadLevel = null)
    {
        _set = true;
        SetButtonText(nameof(CaptureButton), GetVisibleParam("capture_menu_button_label_photo"));
        if (VideoRecordingSupported)
            SetButtonText("ModeToggleButton", GetVisibleParam("capture_menu_toggle_label_photo"));
        SetButtonText(nameof(CancelButton), GetVisibleParam("capture_menu_button_label_cancel"));
        SetButtonText(nameof(ReportButton), GetVisibleParam("capture_menu_button_label_report_and_close"));
        Display(false);
    }

    public void BringIn(Action? onCancel)
    {
        if (!_set)
            Init();
        OnLeavingMenu = onCancel;
        _sent = false;
        NameTheWayBack();

        // Nothing that was written or taken at an earlier opening, perhaps by another patient, is offered again.
        CapturedMedia.DiscardAllUnsubmitted(Account.Instance.Username);
        MediaTextField.Text = "";
        SetVideoTexts();

        CancelButton.SetDelegates(_ => OnCancelTouch());
        DisplayToggleButton(VideoRecordingSupported);
        CaptureButton.Display(true);
        ShowCameraOrItsAbsence(WebCamAvailable);

        SetText("LoadingLabel", "");
        EnableReviewChoices(true);
        ReportButton.EnableButton(true);
        Display(true);
        StartCam();
        permissionRoutine = Run(WatchPermission());
    }

    private void ShowCameraOrItsAbsence(bool hasCamera)
    {
        ColorFrameAndToggle(hasCamera ? DefaultColor : DisabledColor);
        DisabledCamera.Display(!hasCamera);
        CameraImage.Object.Active = hasCamera;
        if (hasCamera)
        {
            SetText("HintText", GetVisibleParam("capture_menu_header"));
            ToggleToPhotoMode();
            BindToggle();
            currentCoroutine = Run(WatchForLostCamera());
        }
        else
        {
            ToggleToDisabledMode();
            currentCoroutine = Run(WatchForReturningCamera());
        }
    }

    public void StartCam()
    {
        if (!WebCamAvailable || Camera is not { } camera)
            return;

        // The front camera of a phone shows her as a mirror would.
        if (Platform.Kind == PlatformKind.IOS)
            CameraImage.Object.LocalScale = new(-1, 1, 1);
        CameraImage.Show(camera.StartCamera());
    }

    public void StopCam()
    {
        Camera?.StopCamera();
        CameraImage.ShowResting();
    }

    /// <returns>Whether a photo was taken and kept, ready to be reviewed.</returns>
    private bool TakePhoto()
    {
        if (!WebCamAvailable || Camera?.GetWebCamTexture()?.Picture is not { } picture)
            return false;

        CapturedPhoto?.Dispose();
        CapturedPhoto = Copy(picture);
        using var png = CapturedPhoto.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            ConfirmCapturedMediaDirectory();
            _SavePath = CapturedMedia.NewPhotoPath(Account.Instance.Username, ref _CaptureCounter);
            CapturedMedia.SavePhoto(_SavePath, png.ToArray());
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A photo that the device cannot keep could never be sent, so it is not offered for review.
            Log.Error($"CaptureMenu.TakePhoto() - Failure - {error.Message}");
            _SavePath = "";
            SetText("HintText", GetVisibleParam("capture_menu_label_not_kept"));
            return false;
        }
        _CaptureCounter++;
        SetText("HintText", GetVisibleParam("capture_menu_header"));
        return true;
    }

    /// <summary>The camera's picture is only good until its next one. A phone's is stored the right way up.</summary>
    private static SKImage Copy(SKImage picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (Platform.Kind == PlatformKind.IOS)
            surface.Canvas.RotateDegrees(180, picture.Width / 2f, picture.Height / 2f);
        surface.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        return surface.Snapshot();
    }

    private void ColorFrameAndToggle(Color color)
    {
        CaptureFrame.Color = color;
        ColorToggleLabels(color);
    }

    private void EnableReviewChoices(bool enable)
    {
        RetakeButton.EnableButton(enable);
        SubmitAndTakeAnotherButton.EnableButton(enable);
    }
}
