/*
 * Covers the video mode of the photo screen: who is offered it, how a recording ends, and what
 * becomes of the clip. Recording and handing over are two steps: the screen goes to review as soon
 * as recording stops, but the clip arrives when the test calls CaptureRig.Finish with a file it
 * wrote itself. This lets a test act in between, as a slow recorder would allow. AllowVideo runs
 * in the prepare callback, before the screen opens.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Portal;
using static Pravu.Tests.CaptureRoad;

namespace Pravu.Tests;

public class VideoModeJourneys
{
    private static bool ToggleShown => Menu.Child("ModeToggleButton").Active;

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_video_toggle_shows_only_where_the_build_and_the_care_team_both_allow_it(
        bool buildAllows,
        bool careTeamAllows,
        bool shown
    )
    {
        // The build's switch and the care team's flag are set separately, and either one alone
        // keeps the button hidden.
        using var patient = OpenPhotos(out _, prepare: patient => AllowVideo(patient, buildAllows, careTeamAllows));
        Assert.Equal(shown, ToggleShown);
    }

    [Fact]
    public void A_video_at_the_time_limit_stops_by_itself_and_is_sent_once_the_recorder_hands_it_over()
    {
        var video = new FakeVideo();
        using var patient = OpenPhotos(out _, prepare: patient => AllowVideo(patient, true, true));
        Platform.Video = video;
        patient.Press("ModeToggleButton").Sees("CaptureButton").Screenshot("capture_video_mode");
        Assert.Equal(CaptureMode.Video, Menu.CurrentCaptureMode);

        patient.Press("CaptureButton").Wait(3).Screenshot("capture_video_recording");
        Assert.True(Menu.RecordingVideo);
        Assert.Equal("0:03", Menu.Child<RichText>("CountText").Text);

        // Three seconds have already gone by, so this ends 0.2 seconds past the limit, while the
        // notice stands and before the review appears.
        patient.Wait(Menu.CaptureTimeLimit - 3 + 0.2f).Sees("TimeLimitLabel").Screenshot("capture_video_limit");
        Assert.False(Menu.RecordingVideo);
        // Between the limit and the review she cannot cancel; the button comes back with the
        // review.
        Assert.False(Menu.Child<ButtonPanel>("CancelButton").IsInteractable);

        patient.Wait(2).Sees("ReviewLabel");
        Assert.True(Menu.Child<ButtonPanel>("CancelButton").IsInteractable);
        // There is no clip to send until the recorder hands it over, so Report stays disabled
        // although the review is showing.
        Assert.False(Menu.Child<ButtonPanel>("ReportButton").IsInteractable);

        var clip = Path.Combine(CaptureMenu.TemporaryCacheFolder, "recording.mp4");
        SafeFile.Write(clip, [0, 0, 0, 24, (byte)'f', (byte)'t', (byte)'y', (byte)'p']);
        CaptureRig.Instance!.Finish(clip);
        patient.Wait(1).Sees("VideoControlButton").Screenshot("capture_video_review");
        Assert.True(video.IsOpen);

        patient.Press("VideoControlButton");
        Assert.True(video.IsPlaying);
        patient.Press("VideoControlButton");
        Assert.False(video.IsPlaying);

        patient.Type("MediaTextField", "Walking with the new knee").Press("ReportButton");
        patient.Sees("capture_menu_report_sent_video").Wait(1);
        var upload = Assert.Single(patient.Portal.Uploads("demo"));
        // A video goes up under the same kind as a photo, and its name's ending, .mp4, tells it
        // apart. It shares the photos' numbering from 0.
        Assert.Equal(
            (UploadKind.Photo, "demo0.mp4", "Walking with the new knee"),
            (upload.Kind, upload.Name, upload.Note)
        );
        // Once sent, the recorder's temporary file must be gone too.
        Assert.False(File.Exists(clip));
    }

    [Fact]
    public void Losing_the_camera_while_recording_ends_the_recording_without_a_review()
    {
        using var patient = OpenPhotos(out var camera, prepare: patient => AllowVideo(patient, true, true));
        patient.Press("ModeToggleButton").Press("CaptureButton").Wait(2);
        Assert.True(Menu.RecordingVideo);

        camera.IsConnected = false;
        patient.Wait(0.5f).Sees("DisabledCamera/Icon").DoesNotSee("ReviewLabel");
        Assert.False(Menu.RecordingVideo);
        Assert.Equal(CaptureMode.Disabled, Menu.CurrentCaptureMode);
    }

    [Fact]
    public void Leaving_while_a_video_is_prepared_deletes_it_once_the_recorder_has_handed_it_over()
    {
        using var patient = OpenPhotos(out _, prepare: patient => AllowVideo(patient, true, true));
        // The second press on CaptureButton stops the recording. Finish has not been called, so
        // she leaves while the clip is still outstanding.
        patient.Press("ModeToggleButton").Press("CaptureButton").Wait(1).Press("CaptureButton").Sees("ReviewLabel");
        patient.Press("CancelButton").Press("hp_leave_without_saving_yes").Wait(1);

        var clip = Path.Combine(CaptureMenu.TemporaryCacheFolder, "late.mp4");
        SafeFile.Write(clip, [1, 2, 3]);
        // The clip arrives after the screen was left, and has to be deleted rather than kept or
        // sent.
        CaptureRig.Instance!.Finish(clip);
        patient.Wait(0.5f);
        Assert.False(File.Exists(clip));
        Assert.Empty(patient.Portal.Uploads("demo"));
    }

    /// <summary>
    /// Seconds are padded to two digits and minutes are not: 75 seconds are 1 minute and 15, shown
    /// as 1:15, and 600 are shown as 10:00.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(5, "0:05")]
    [InlineData(75, "1:15")]
    [InlineData(600, "10:00")]
    public void The_recording_counter_reads_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, CaptureLimitCounter.Format(seconds));

    /// <summary>
    /// Both switches are written in either case, so a test does not depend on the value that the
    /// build switch had before it.
    /// </summary>
    private static void AllowVideo(Workbench.Patient patient, bool build, bool careTeam)
    {
        StateVariables.VIDEO_CAPTURE_ENABLED = build;
        patient.Portal.EditProfile("demo", profile => profile.Flags["capture_video"] = careTeam ? "1" : "0");
    }
}
