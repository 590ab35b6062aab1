using Pravu.Accounts;
using Pravu.Menus;

namespace Pravu.Diary;

// The review of a photo, and the ways out of the screen. Only the photo under review is ever thrown away: one that
// was submitted waits for its upload, whatever she does next.
public sealed partial class CaptureMenu
{
    /// <summary>A camera that has yet to deliver its first picture has nothing to review.</summary>
    public void OnPhotoTouch()
    {
        if (TakePhoto())
            OpenReviewSubmenu();
        else
            CaptureSprite.SetSprite("Take Photo");
    }

    /// <summary>Only the picture is taken again: what she wrote about the injury waits for the next one.</summary>
    public void RetakeMedia()
    {
        ResetVideoPlayer();
        Run(HandleMedia(report: false));
        DisplayCaptureUI(true);
        CaptureReview.Display(false);
        SetText("HintText", GetVisibleParam("capture_menu_header"));
        NameTheWayBack();
    }

    public void SubmitAndRetake()
    {
        ResetVideoPlayer();
        Run(HandleMedia(report: true));
        DisplayCaptureUI(true);
        CaptureReview.Display(false);
        _sent = true;
        SetText("HintText", GetVisibleParam("capture_menu_header_sent"));
        NameTheWayBack();
    }

    /// <summary>
    /// While a photo is under review the button throws it away. Once one has gone, Cancel would sound as if it took
    /// that one back, so the button says where it leads.
    /// </summary>
    private void NameTheWayBack()
    {
        var back = _sent && !CaptureReview.Showing;
        SetButtonText(
            nameof(CancelButton),
            GetVisibleParam(back ? "capture_menu_button_label_back_to_diary" : "capture_menu_button_label_cancel")
        );
        CancelButton.Child<Image>("Icon").Sprite = Sprite.Load(back ? "icon:ArrowLeft" : "icon:Close");
    }

    public void OnReportTouch()
    {
        if (!ReportButton.IsInteractable)
            return;
        OnLeavingMenu?.Invoke();
        var kind = CurrentCaptureMode == CaptureMode.Video ? "video" : "photo";
        Run(HandleMedia(report: true));
        StopCam();
        Leave();

        // Otherwise nothing tells her that it went, and she may take it again. It may wait for the server, but it
        // will get there.
        MainMenuHeaderBanner
            .Current?.Child<ActionCompleteMessage>()
            .ShowActionPopup(GetVisibleParam("capture_menu_report_sent_" + kind), ActionCompleteMessage.ReadingTime);
    }

    /// <summary>The photo under review is what she has entered here, so she is asked before it is thrown away.</summary>
    private void OnCancelTouch()
    {
        if (CancelButton.IsInteractable)
            LeaveWithoutSaving.Ask(ReviewShowing, OnBackTouch);
    }

    public void OnBackTouch()
    {
        if (!CancelButton.IsInteractable)
            return;
        OnLeavingMenu?.Invoke();
        StopCam();
        ResetVideoPlayer();
        Leave();
        RecordingLimitCounter.CancelTimer();
        CaptureButton.ClearPreviousDelegates();
        DeleteMedia();
        (RecordingVideo, VideoProcessingCancelled) = (false, true);
    }

    /// <summary>Uploads one photo file; the description is what she wrote for it.</summary>
    public static RoutineHandle? SendImage(string filePath, string description) =>
        CapturedMedia.SendImage(filePath, description);

    private void OpenReviewSubmenu(bool video = false)
    {
        DisplayCaptureUI(false);
        CaptureReview.Display(true);

        // How to hold the camera is no help while she looks at the result.
        SetText("HintText", "");
        NameTheWayBack();
        var kind = video ? "video" : "photo";
        SetText("ReviewLabel", GetVisibleParam("capture_menu_review_label_" + kind));
        SetButtonDelegateAndText(
            nameof(RetakeButton),
            GetVisibleParam("capture_menu_review_button_label_retake_" + kind),
            RetakeMedia
        );
        SetButtonDelegateAndText(
            nameof(SubmitAndTakeAnotherButton),
            GetVisibleParam("capture_menu_review_button_label_submit_and_retake"),
            SubmitAndRetake
        );
        MediaTextField.Placeholder?.Text = GetVisibleParam("capture_menu_review_desciption_hint_" + kind);
        ReportButton.SetDelegates(_ => OnReportTouch());
        if (video)
            Run(WaitToPlayVideo());
        else
            CapturedPhotoImage.Show(CapturedPhoto);
    }

    private void DisplayCaptureUI(bool display)
    {
        if (display && CurrentCaptureMode != CaptureMode.Disabled)
            CaptureSprite.SetSprite(CurrentCaptureMode == CaptureMode.Photo ? "Take Photo" : "Take Video");
        else if (!display && CurrentCaptureMode == CaptureMode.Photo)
            CaptureSprite.SetSprite("Take Photo");
        if (VideoRecordingSupported)
        {
            DisplayToggleButton(display);
            EnableModeToggle(true);
        }
        CaptureButton.Display(display);

        // The review takes the camera's place.
        CaptureFrame.Object.Active = display;
    }

    /// <summary>A photo has nothing to play, so the play button goes with its icon.</summary>
    public void ResetVideoPlayer()
    {
        Child<UIElement>("VideoControlIcon").Display(false);
        Child("VideoControlButton").Active = false;
        CloseVideo();
        CapturedPhotoImage.ShowResting();
    }

    private void Leave()
    {
        Dismiss();
        Run(WaitToResetMenu());
    }

    private Routine WaitToResetMenu()
    {
        permissionRoutine?.Stop();
        currentCoroutine?.Stop();
        yield return Wait.Seconds(0.5f);
        DisplayCaptureUI(true);
        CaptureReview.Display(false);
    }

    /// <summary>Sends the photo under review with its description, or throws it away.</summary>
    private Routine HandleMedia(bool report)
    {
        yield return Wait.Frame;
        var description = report ? MediaTextField.Text : "";
        if (CurrentCaptureMode == CaptureMode.Video)
            HandleVideos(report, description);
        else if (report && _SavePath.Length > 0 && File.Exists(_SavePath + CapturedMedia.PhotoExtension))
        {
            CapturedMedia.Submit(_SavePath, description);
            CapturedMedia.SendWaiting();
        }
        else
            CapturedMedia.DiscardUnsubmitted(_SavePath);
        _SavePath = "";
        if (report)
            MediaTextField.Text = "";
    }

    private void DeleteMedia()
    {
        CapturedMedia.DiscardUnsubmitted(_SavePath);
        _SavePath = "";
        Run(DeleteVideosNextFrame());
    }

    private static string Username => Account.Instance.Username;
}
