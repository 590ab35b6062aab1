/*
 * Moves the capture screen between its enabled and disabled state as the camera comes and goes.
 * WatchForLostCamera and WatchForReturningCamera start each other in turn, and currentCoroutine
 * holds the one that is running, so that leaving the screen can stop it. Beside them
 * WatchPermission looks at the feed in every frame and brings in or dismisses the permission
 * popup.
 */
namespace Pravu.Diary;

// The screen follows the camera while it is open: gone, back, or kept from the app by the system.
public sealed partial class CaptureMenu
{
    private static CaptureMenu_PopupEnableCamera PermissionPopup => HealthDiaryMainMenu.EnableCameraPopup;

    private bool ReviewShowing => CaptureReview.Showing;

    public void ToggleToPhotoMode()
    {
        CurrentCaptureMode = CaptureMode.Photo;
        CaptureButton.ClearPreviousDelegates();
        CaptureButton.SetPressDelegates(clearPrevious: false, _ => ReleaseCaptureButtonDelegate());
        CaptureButton.SetReleaseDelegates(clearPrevious: false, _ => OnPhotoTouch());
        SetButtonText(nameof(CaptureButton), GetVisibleParam("capture_menu_button_label_photo"));
        CaptureSprite.SetSprite("Take Photo");
        CaptureButton.ButtonText.Color = Theme.Paper;
        if (VideoRecordingSupported)
            ToggleSprite.SetSprite("Photo Video Toggle Left");
    }

    public void ToggleToDisabledMode()
    {
        ColorFrameAndToggle(DisabledColor);
        DisabledCamera.Display(true);
        SetText("HintText", GetVisibleParam("capture_menu_label_disabled"));
        // DisplayCaptureUI reads this mode and then leaves the greyed sprite of the capture button
        // alone.
        CurrentCaptureMode = CaptureMode.Disabled;

        SetButtonText(nameof(CaptureButton), GetVisibleParam("capture_menu_button_label_photo"));
        CaptureSprite.SetSprite("Take Photo Button Greyed Out");
        CaptureButton.ButtonText.Color = Theme.MutedInk;
        CaptureButton.ClearPreviousDelegates();
        ModeToggleButton.ClearPreviousDelegates();
        ToggleSprite.SetSprite("Photo Video Toggle Greyed Out");
        StopCam();
        CameraImage.Object.Active = false;
        EnableReviewChoices(false);
    }

    /// <summary>
    /// Undoes ToggleToDisabledMode, but comes back in photo mode even if the camera was lost in
    /// video mode.
    /// </summary>
    public void ToggleToEnabledMode()
    {
        ColorFrameAndToggle(DefaultColor);
        DisabledCamera.Display(false);
        SetText("HintText", GetVisibleParam("capture_menu_header"));
        BindToggle();
        ToggleToPhotoMode();
        CameraImage.Object.Active = true;
        StartCam();
        EnableReviewChoices(true);
    }

    /// <summary>Shows the pressed look of the capture button.</summary>
    public void ReleaseCaptureButtonDelegate() =>
        CaptureSprite.SetSprite(
            CurrentCaptureMode == CaptureMode.Photo ? "Take Photo Pressed"
            : RecordingVideo ? "Stop Video Pressed"
            : "Take Video Pressed"
        );

    private Routine WatchForLostCamera()
    {
        yield return Wait.While(() => WebCamAvailable);
        // The recording ends before the screen is disabled, because InterruptVideoRecording binds
        // the mode toggle again and gives it its normal sprite; ToggleToDisabledMode then takes
        // both away.
        if (RecordingVideo)
            InterruptVideoRecording();
        ToggleToDisabledMode();
        currentCoroutine = Run(WatchForReturningCamera());
    }

    private Routine WatchForReturningCamera()
    {
        yield return Wait.Until(() => WebCamAvailable);
        ToggleToEnabledMode();
        currentCoroutine = Run(WatchForLostCamera());
    }

    /// <summary>
    /// A camera that delivers no pictures is kept from the app: the popup asks her to allow it, and the camera is
    /// tried again every frame until pictures come.
    /// </summary>
    private Routine WatchPermission()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            // During a review the feed is left alone, and so it is without a camera, which is the
            // business of the other two routines.
            if (!ReviewShowing && WebCamAvailable)
                FollowPictures(Camera?.GetWebCamTexture());
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Takes one step a frame: no feed starts the camera, a stopped feed is told to play, and a
    /// playing feed closes the popup if it is still up.
    /// </summary>
    private void FollowPictures(ICameraFeed? feed)
    {
        if (feed is null)
        {
            BringInPermissionPopup();
            StartCam();
        }
        else if (!feed.IsPlaying)
        {
            BringInPermissionPopup();
            feed.IsPlaying = true;
        }
        else if (PermissionPopup.Showing)
        {
            // BringInPermissionPopup took the handlers off the capture button, so photo mode is
            // entered again to bind them.
            PermissionPopup.Dismiss();

            // Taking photos works again at once, without leaving the screen.
            if (CurrentCaptureMode == CaptureMode.Photo)
                ToggleToPhotoMode();
        }
    }

    private void BringInPermissionPopup()
    {
        if (ReviewShowing)
            return;
        if (!PermissionPopup.Showing)
            PermissionPopup.BringIn(OnBackTouch);
        // From here on the steps repeat in each frame without pictures, so they must bear
        // repeating; the recording is interrupted once, as that clears RecordingVideo.
        ResetVideoPlayer();
        RecordingLimitCounter.CancelTimer();
        CaptureButton.ClearPreviousDelegates();
        if (RecordingVideo)
            InterruptVideoRecording();
    }
}
