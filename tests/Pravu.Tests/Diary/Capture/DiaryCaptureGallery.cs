/*
 * Leads the photo screen into one state after another and saves a picture of each under a short
 * name. The screenshots are the product, and the Sees checks between them mainly make sure that a
 * state has been reached before it is pictured. States that need a different device or build are
 * prepared through OpenPhotos, either by its arguments or in its prepare callback, before the
 * diary opens.
 */
using Pravu.Core;
using Pravu.Diary;
using static Pravu.Tests.CaptureRoad;

namespace Pravu.Tests;

/// <summary>
/// The injury photos as a patient meets them: the live camera, a photo under review, no camera, the camera kept from
/// the app, and the video mode that a build can switch on. <c>./dev gallery DIR DiaryCaptureGallery</c> saves them in
/// both languages and both shapes.
/// </summary>
public class DiaryCaptureGallery
{
    [Fact]
    public void A_photo_from_the_live_camera_to_its_review()
    {
        using var patient = OpenPhotos(out _).Sees("CaptureButton").Screenshot("live");
        patient.Press("CaptureButton").Sees("ReviewLabel").Screenshot("review");
        patient.Type("MediaTextField", "Left forearm, since Monday").Screenshot("review_described");
        patient.Press("SubmitAndTakeAnotherButton").Wait(1).Sees("capture_menu_header_sent").Screenshot("sent");
        patient.TakePhoto("The same, closer").Press("ReportButton").Sees("capture_menu_report_sent_photo");
        patient.Screenshot("sent_and_closed").Wait(1).Sees("ButtonInjuryPhotos");
    }

    [Fact]
    public void No_camera_and_a_camera_kept_from_the_app()
    {
        using var patient = OpenPhotos(out var camera, connected: false).Sees("DisabledCamera/Icon");
        patient.Screenshot("no_camera");
        // The camera is plugged in and forbidden without a wait between, so the screen goes from
        // having no camera to asking for permission.
        camera.IsConnected = true;
        camera.IsAllowed = false;
        patient.Sees("CaptureMenu_PopupEnableCamera/ConfirmButton").Screenshot("permission");
    }

    [Theory]
    [InlineData(PlatformKind.Windows)]
    [InlineData(PlatformKind.Mac)]
    [InlineData(PlatformKind.IOS)]
    [InlineData(PlatformKind.Android)]
    public void The_permission_popup_of_each_system(PlatformKind kind)
    {
        using var patient = OpenPhotos(out _, allowed: false, prepare: _ => Platform.Kind = kind);
        // The platform's name is lowered for the file, so IOS gives permission_ios.
        patient.Sees("CaptureMenu_PopupEnableCamera/ConfirmButton").Screenshot($"permission_{kind}".ToLowerInvariant());
    }

    [Fact]
    public void The_video_mode_where_it_is_switched_on()
    {
        using var patient = OpenPhotos(
            out var camera,
            prepare: patient =>
            {
                // Both this build switch and the patient's own flag below are needed before the
                // mode button shows.
                StateVariables.VIDEO_CAPTURE_ENABLED = true;
                patient.Portal.EditProfile("demo", profile => profile.Flags["capture_video"] = "1");
            }
        );
        patient.Press("ModeToggleButton").Sees("CaptureButton").Screenshot("video");
        patient.Press("CaptureButton").Wait(12).Screenshot("video_recording");
        // With the 12 seconds already recorded, this wait ends 0.2 seconds past the limit,
        // whatever the limit is, and so catches the notice.
        patient.Wait(Menu.CaptureTimeLimit - 12 + 0.2f).Sees("TimeLimitLabel").Screenshot("video_limit");
        patient.Wait(2).Sees("ReviewLabel").Screenshot("video_preparing");

        // The player has to be in place before Finish hands over the clip, which is when the
        // review opens it.
        Platform.Video = new RecordedVideo(camera);
        var clip = Path.Combine(CaptureMenu.TemporaryCacheFolder, "recording.mp4");
        // These eight bytes are just the head of an MP4 file. The pictures come from
        // RecordedVideo, which ignores the address it is given and shows the simulated camera.
        SafeFile.Write(clip, [0, 0, 0, 24, (byte)'f', (byte)'t', (byte)'y', (byte)'p']);
        CaptureRig.Instance!.Finish(clip);
        patient.Wait(2).Sees("VideoControlButton").Screenshot("video_review");
        patient.Press("VideoControlButton").Type("MediaTextField", "Walking to the door").Screenshot("video_playing");
    }
}
