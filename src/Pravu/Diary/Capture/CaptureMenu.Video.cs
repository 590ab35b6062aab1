/*
 * Records a short video and prepares it for review. StartVideoRecording raises RecordingVideo and
 * starts the countdown; a second tap, the time limit or a lost camera lowers it again through
 * ShowVideoIdle. After a tap or the limit OpenReviewSubmenu runs WaitToPlayVideo, which waits for
 * CaptureRig.VideoReady, opens the file in _player and binds play and pause. HandleVideos then
 * sends or deletes what lies in TemporaryCacheFolder.
 */
using Pravu.Core;

namespace Pravu.Diary;

// A short video instead of a photo, where the build and the care team allow it. A recorder outside the app records
// while RecordingVideo holds, and hands its file over through the capture rig.
public sealed partial class CaptureMenu
{
    private const string VideoExtension = ".mp4";

    /// <summary>
    /// The banner slides up by about 131 units to here as it goes, and back to s_bannerDown once
    /// hidden, ready for the next time.
    /// </summary>
    private static readonly Vector3 s_bannerUp = new(0.25f, 367.49f, 0);
    private static readonly Vector3 s_bannerDown = new(0.25f, 236.25f, 0);

    /// <summary>
    /// Opened by WaitToPlayVideo and owned here until CloseVideo disposes it; null while no video
    /// is open.
    /// </summary>
    private IVideo? _player;

    public bool RecordingVideo { get; private set; }

    /// <summary>The screen was left while a video was being prepared.</summary>
    public bool VideoProcessingCancelled { get; private set; }

    public Color RecordingColor { get; set; } = Theme.Danger;

    /// <summary>Seconds.</summary>
    public int CaptureTimeLimit { get; set; } = 30;

    /// <summary>
    /// Has to be an absolute address, or WaitToPlayVideo opens no player.
    /// </summary>
    public string CapturedVideoURL { get; set; } = "";

    private ButtonPanel ModeToggleButton => field ??= Child<ButtonPanel>(nameof(ModeToggleButton));
    private UIImageHelper ToggleSprite => field ??= Child<UIImageHelper>("Toggle");
    private CaptureLimitCounter RecordingLimitCounter =>
        field ??= Child<CaptureLimitCounter>(nameof(RecordingLimitCounter));
    private UIElement TimeLimitBanner => field ??= Child<UIElement>(nameof(TimeLimitBanner));
    private UIImageHelper VideoControlIcon => field ??= Child<UIImageHelper>(nameof(VideoControlIcon));
    private ButtonPanel VideoControlButton => field ??= Child<ButtonPanel>(nameof(VideoControlButton));

    /// <summary>
    /// Where the recorder leaves its videos. Every video in it is deleted or sent, so it is a folder of its own in the
    /// app's data: the shared cache may hold what other copies of the app are using.
    /// </summary>
    public static string TemporaryCacheFolder => Path.Combine(Platform.DataFolder, "CapturedVideo");

    /// <summary>
    /// Runs at the press, when the mode is still the old one, so the side now in use is shown
    /// pressed; the mode changes at the release.
    /// </summary>
    public void PressToggleDelegate() =>
        ToggleSprite.SetSprite(
            CurrentCaptureMode == CaptureMode.Photo
                ? "Photo Video Toggle Left Pressed"
                : "Photo Video Toggle Right Pressed"
        );

    public void ReleaseToggleDelegate()
    {
        if (CurrentCaptureMode == CaptureMode.Photo)
            ToggleToVideoMode();
        else
            ToggleToPhotoMode();
    }

    public void ToggleToVideoMode()
    {
        CurrentCaptureMode = CaptureMode.Video;
        // The two calls below are told not to clear, so the photo handlers must go first, or a
        // release would take a photo too.
        CaptureButton.ClearPreviousDelegates();
        CaptureButton.SetPressDelegates(clearPrevious: false, _ => ReleaseCaptureButtonDelegate());
        CaptureButton.SetReleaseDelegates(clearPrevious: false, _ => OnVideoTouch());
        SetButtonText(nameof(CaptureButton), GetVisibleParam("capture_menu_button_label_video_start"));
        CaptureSprite.SetSprite("Take Video");
        CaptureButton.ButtonText.Color = Theme.Paper;
        ToggleSprite.SetSprite("Photo Video Toggle Right");
    }

    /// <summary>
    /// Greys or restores the toggle without changing the mode, so the sprite stays on the side in
    /// use. DisplayToggleButton hides it altogether.
    /// </summary>
    public void EnableModeToggle(bool enable)
    {
        ColorToggleLabels(enable ? DefaultColor : DisabledColor);
        var video = CurrentCaptureMode == CaptureMode.Video;
        if (enable)
        {
            BindToggle();
            ToggleSprite.SetSprite(video ? "Photo Video Toggle Right" : "Photo Video Toggle Left");
        }
        else
        {
            ModeToggleButton.ClearPreviousDelegates();
            ToggleSprite.SetSprite(video ? "Photo Video Toggle Greyed Out Right" : "Photo Video Toggle Greyed Out");
        }
    }

    public void OnVideoTouch()
    {
        if (!WebCamAvailable)
            return;
        if (!RecordingVideo)
            StartVideoRecording();
        else
        {
            // Lowers RecordingVideo, which ends the recording, before the review starts waiting
            // for the file.
            ShowVideoIdle();
            OpenReviewSubmenu(video: true);
            RecordingLimitCounter.CancelTimer();
        }
    }

    /// <summary>The time limit is reached: a banner says so, and the review follows.</summary>
    public void StopVideoRecording()
    {
        ShowVideoIdle();
        TimeLimitBanner.Display(true);
        CaptureButton.Display(false);
        ShowToggleLabels(false);
        DisplayToggleButton(false);
        // OnBackTouch does nothing while this button is disabled, so she cannot leave between the
        // limit and the review. TimeLimitSequence enables it again.
        CancelButton.EnableButton(false);
        Run(TimeLimitSequence());
    }

    /// <summary>The camera went away during a recording: it ends without a review.</summary>
    public void InterruptVideoRecording()
    {
        // Stopped first, or the countdown could still reach its limit and call StopVideoRecording,
        // which opens a review.
        RecordingLimitCounter.CancelTimer();
        ShowVideoIdle();
        EnableModeToggle(true);
    }

    public void SetupVideoControls()
    {
        VideoControlIcon.Get<UIElement>()?.Display(true);
        VideoControlButton.Object.Active = true;
        VideoControlIcon.SetSprite("Video Play Button");
        BindVideoControl(VideoPressPlayAction, VideoReleasePlayAction);
    }

    public void VideoPressPlayAction() => VideoControlIcon.SetSprite("Video Play Button Pressed");

    /// <summary>
    /// Play and pause swap the handlers at each release, so one button serves both. Without a
    /// player the icon still changes, but nothing plays.
    /// </summary>
    public void VideoReleasePlayAction()
    {
        _player?.IsPlaying = true;
        VideoControlIcon.SetSprite("Video Pause Button");
        BindVideoControl(VideoPressPauseAction, VideoReleasePauseAction);
    }

    public void VideoPressPauseAction() => VideoControlIcon.SetSprite("Video Pause Button Pressed");

    public void VideoReleasePauseAction()
    {
        _player?.IsPlaying = false;
        VideoControlIcon.SetSprite("Video Play Button");
        BindVideoControl(VideoPressPlayAction, VideoReleasePlayAction);
    }

    private void StartVideoRecording()
    {
        EnableModeToggle(false);
        CaptureSprite.SetSprite("Stop Video");
        (RecordingVideo, VideoProcessingCancelled) = (true, false);
        CaptureFrame.Color = RecordingColor;
        SetButtonText(nameof(CaptureButton), GetVisibleParam("capture_menu_button_label_video_stop"));
        // Lowered for each recording: a value left from the last video would let WaitToPlayVideo
        // go on before the new file is there.
        CaptureRig.Instance?.VideoReady = false;
        // Counts up from 0; with the limit of 30 the counter ends at 0:30 and calls
        // StopVideoRecording.
        RecordingLimitCounter.StartCountdown(0, CaptureTimeLimit, StopVideoRecording);
    }

    private void ShowVideoIdle()
    {
        CaptureSprite.SetSprite("Take Video");
        RecordingVideo = false;
        CaptureFrame.Color = DefaultColor;
        SetButtonText(nameof(CaptureButton), GetVisibleParam("capture_menu_button_label_video_start"));
    }

    /// <summary>
    /// The review opens after 2 seconds, with the banner still up. The banner slides for 0.5
    /// seconds, stays for 1 and is hidden; it returns to its place unseen, and the toggle is back
    /// about 4.5 seconds after the limit.
    /// </summary>
    private Routine TimeLimitSequence()
    {
        yield return Wait.Seconds(2);
        OpenReviewSubmenu(video: true);
        CancelButton.EnableButton(true);
        RecordingLimitCounter.Display(false);
        yield return TimeLimitBanner.MoveLocalTo(s_bannerUp, 0.5f, Ease.InOutExpo);
        yield return Wait.Seconds(1);
        TimeLimitBanner.Display(false);
        yield return Wait.Seconds(0.5f);
        yield return TimeLimitBanner.MoveLocalTo(s_bannerDown, 0.5f, Ease.InOutExpo);
        ShowToggleLabels(true);
        DisplayToggleButton(true);
    }

    /// <summary>Waits for the recorder's file, then for the player, and offers the video with play and pause.</summary>
    private Routine WaitToPlayVideo()
    {
        // Sending, like the other choices of the review, stays off until the file has arrived, as
        // HandleVideos would find nothing or an unfinished file.
        ReportButton.EnableButton(false);
        EnableReviewChoices(false);
        SetText("LoadingLabel", GetVisibleParam("capture_menu_review_label_loading"));
        yield return Wait.Until(() => CaptureRig.Instance?.VideoReady == true || VideoProcessingCancelled);
        if (VideoProcessingCancelled)
        {
            // She has left, but the recorder may still be writing: deleting waits for its file,
            // which would otherwise turn up afterwards and stay. A missing rig gives null, which
            // ends this wait, though not the one above.
            yield return Wait.Until(() => CaptureRig.Instance?.VideoReady != false);
            DeleteVideos();
            yield break;
        }

        // Without a player the video can still be described and sent, only not watched first.
        IVideo? player = null;
        // No decoder or an unusable address leaves player null, and the steps for playing are
        // skipped.
        if (Platform.Video is { } decoder && Uri.TryCreate(CapturedVideoURL, UriKind.Absolute, out var address))
        {
            player = _player = decoder.Open(address);
            yield return Wait.Until(() => player.IsPrepared || player.HasFailed || VideoProcessingCancelled);
            // Nothing is left to clean up: OnBackTouch, which sets the flag, has closed the player
            // and has the files deleted.
            if (VideoProcessingCancelled)
                yield break;
        }

        SetText("LoadingLabel", "");
        if (player is { HasFailed: false })
        {
            CapturedPhotoImage.Show(player);
            // Runs for 0.2 seconds and stops, so the review begins with a paused video under the
            // play button.
            player.IsPlaying = true;
            yield return Wait.Seconds(0.2f);
            player.IsPlaying = false;
            SetupVideoControls();
        }
        ReportButton.EnableButton(true);
        EnableReviewChoices(true);
    }

    /// <summary>
    /// Takes every video in the folder, not just the last. The counter goes up by one for each that
    /// is sent: at 4, two videos get names ending in 4.mp4 and 5.mp4.
    /// </summary>
    private void HandleVideos(bool report, string description)
    {
        foreach (var video in Videos())
        {
            if (report)
                CapturedMedia.SendVideo(video, Username + _CaptureCounter++ + VideoExtension, description);
            else
                DirectoryUtil.DeleteFile(video);
        }
    }

    private Routine DeleteVideosNextFrame()
    {
        // OnBackTouch closes the player before this runs, and the files go one frame later.
        yield return Wait.Frame;
        DeleteVideos();
    }

    private static void DeleteVideos()
    {
        foreach (var video in Videos())
            DirectoryUtil.DeleteFile(video);
    }

    /// <summary>
    /// Without the folder the list is empty, so callers need no check. The extension may stand
    /// anywhere in the name: "a.mp4.part" counts as well, "a.MP4" does not.
    /// </summary>
    private static string[] Videos() =>
        Directory.Exists(TemporaryCacheFolder)
            ?
            [
                .. Directory
                    .GetFiles(TemporaryCacheFolder)
                    .Where(file => Path.GetFileName(file).Contains(VideoExtension)),
            ]
            : [];

    /// <summary>
    /// May be called again at no cost, as ResetVideoPlayer does in each frame without pictures.
    /// </summary>
    private void CloseVideo()
    {
        _player?.Dispose();
        _player = null;
    }

    private void BindToggle()
    {
        if (!VideoRecordingSupported)
            return;
        // Binding happens repeatedly, from EnableModeToggle and ToggleToEnabledMode. If old
        // handlers stayed, one tap would switch the mode twice and end where it began.
        ModeToggleButton.ClearPreviousDelegates();
        ModeToggleButton.SetPressDelegates(clearPrevious: false, _ => PressToggleDelegate());
        ModeToggleButton.SetReleaseDelegates(clearPrevious: false, _ => ReleaseToggleDelegate());
    }

    private void BindVideoControl(Action press, Action release)
    {
        VideoControlButton.ClearPreviousDelegates();
        VideoControlButton.SetPressDelegates(clearPrevious: false, _ => press());
        VideoControlButton.SetReleaseDelegates(clearPrevious: false, _ => release());
    }

    private void SetVideoTexts()
    {
        SetText("ToggleLabel_Photo", GetVisibleParam("capture_menu_toggle_label_photo"));
        SetText("ToggleLabel_Video", GetVisibleParam("capture_menu_toggle_label_video"));
        SetText("TimeLimitLabel", GetVisibleParam("capture_menu_label_recording_limit_reached"));
    }

    private void ColorToggleLabels(Color color)
    {
        Child<RichText>("ToggleLabel_Photo").Color = color;
        Child<RichText>("ToggleLabel_Video").Color = color;
    }

    private void ShowToggleLabels(bool show)
    {
        Child("ToggleLabel_Photo").Active = show;
        Child("ToggleLabel_Video").Active = show;
    }

    private void DisplayToggleButton(bool display) => ModeToggleButton.Object.Active = display;
}
