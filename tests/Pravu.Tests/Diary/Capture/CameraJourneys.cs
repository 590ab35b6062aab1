/*
 * Takes the photo screen through a camera that is unplugged, forbidden or given back, and through
 * the differences between platforms. OpenPhotos installs the simulated camera before the sign-in
 * and hands it out, so a test can flip IsConnected or IsAllowed while the screen is open; the
 * short waits after a flip give the screen time to notice. A platform is set in the prepare
 * callback, so it is handed to the sign-in and not set on an open screen. What was sent is read
 * back from the simulated portal.
 */
using Pravu.Diary;
using static Pravu.Tests.CaptureRoad;

namespace Pravu.Tests;

public class CameraJourneys
{
    private const string Popup = "CaptureMenu_PopupEnableCamera";

    [Fact]
    public void Without_a_camera_the_screen_says_so_and_follows_the_camera_as_it_comes_and_goes()
    {
        using var patient = OpenPhotos(out var camera, connected: false).Sees("DisabledCamera/Icon");
        patient.Screenshot("capture_no_camera").Press("CaptureButton").Wait(0.5f).DoesNotSee("ReviewLabel");
        Assert.Equal(CaptureMode.Disabled, Menu.CurrentCaptureMode);

        camera.IsConnected = true;
        patient.Wait(0.5f).DoesNotSee("DisabledCamera/Icon");
        Assert.True(Menu.Child<CameraPicture>("CameraImage").Live?.IsPlaying);
        // A photo taken here proves that the camera is usable again, not merely that the icon has
        // gone.
        patient.Press("CaptureButton").Sees("ReviewLabel").Press("RetakeButton").Wait(0.5f);

        camera.IsConnected = false;
        patient.Wait(0.5f).Sees("DisabledCamera/Icon");
        // Retake has already removed the picture's file, so losing the camera afterwards leaves
        // nothing on the device.
        Assert.Empty(WaitingFiles);
        patient.Press("CancelButton").Sees("ButtonInjuryPhotos");
    }

    [Fact]
    public void A_camera_kept_from_the_app_is_asked_for_and_taken_up_again_once_it_is_allowed()
    {
        using var patient = OpenPhotos(
            out var camera,
            allowed: false,
            prepare: _ => Platform.Kind = PlatformKind.Linux
        );

        // From the diary the popup comes alone, and its Cancel leaves her on the diary.
        patient.Sees($"{Popup}/ConfirmButton").Screenshot("capture_permission");
        Assert.False(Menu.Showing);
        patient.Press($"{Popup}/CancelButton").Wait(0.5f).Sees("ButtonInjuryPhotos");

        camera.IsAllowed = true;
        patient.Press("ButtonInjuryPhotos").Wait(1).DoesNotSee($"{Popup}/ConfirmButton");
        // Nothing is pressed between these flips: the open screen itself has to raise the popup
        // and take it down again.
        camera.IsAllowed = false;
        patient.Sees($"{Popup}/ConfirmButton");
        camera.IsAllowed = true;
        patient.Wait(0.5f).DoesNotSee($"{Popup}/ConfirmButton");
        patient.Press("CaptureButton").Sees("ReviewLabel").Press("RetakeButton").Wait(0.5f);

        // Over the photo screen, the popup's Cancel closes the screen too.
        camera.IsAllowed = false;
        patient.Press($"{Popup}/CancelButton").Wait(1).Sees("ButtonInjuryPhotos");
        Assert.False(Menu.Showing);
    }

    [Theory]
    [InlineData(PlatformKind.Windows, "windows", 1)]
    [InlineData(PlatformKind.Mac, "mac", 0)]
    [InlineData(PlatformKind.Linux, "linux", 0)]
    public void The_popup_speaks_of_her_system_and_opens_its_camera_settings_where_it_has_them(
        PlatformKind kind,
        string system,
        int settingsOpened
    )
    {
        using var patient = OpenPhotos(out var camera, prepare: _ => Platform.Kind = kind);
        camera.IsAllowed = false;
        patient.Sees($"{Popup}/ConfirmButton").Sees("capture_menu_permission_body_" + system);

        patient.Press($"{Popup}/ConfirmButton").Wait(0.5f);
        // Confirm closes nothing that is checked here; the count tells whether the system's
        // settings were opened, once on Windows and not at all on Mac or Linux.
        Assert.Equal(settingsOpened, camera.PrivacySettingsOpened);
    }

    [Fact]
    public void The_photo_screen_opens_in_Spanish()
    {
        using var patient = OpenPhotos(out _, spanish: true).Sees("CaptureButton");
        patient.Screenshot("capture_live_es").TakePhoto("Me raspé el brazo").Screenshot("capture_review_es");
        patient.Press("ReportButton").Wait(1);
        Assert.Equal("Me raspé el brazo", Assert.Single(patient.Portal.Uploads("demo")).Note);
    }

    [Theory]
    [InlineData(PlatformKind.IOS, true)]
    [InlineData(PlatformKind.Linux, false)]
    public void A_phone_shows_her_as_a_mirror_would_and_stores_its_photo_the_right_way_up(PlatformKind kind, bool phone)
    {
        using var patient = OpenPhotos(out _, prepare: _ => Platform.Kind = kind);
        // A horizontal scale of -1 flips the live picture left to right, and 1 leaves it as the
        // camera gives it.
        Assert.Equal(phone ? -1 : 1, Menu.Child("CameraImage").LocalScale.X);
        patient.TakePhoto("Turned").Press("ReportButton").Wait(1);

        // The simulated camera sees a table along the bottom of its picture.
        using var photo = SkiaSharp.SKBitmap.Decode(Assert.Single(patient.Portal.Uploads("demo")).Content);
        var table = new SkiaSharp.SKColor(168, 128, 92);
        // Rows count from the top, so row 5 lies near the upper edge and Height - 5 near the
        // lower. With IOS the table's colour must be at the top and not at the bottom, which means
        // the stored picture is turned over from the simulated one; with Linux it stays at the
        // bottom.
        Assert.Equal(phone, photo.GetPixel(5, 5) == table);
        Assert.Equal(!phone, photo.GetPixel(5, photo.Height - 5) == table);
    }
}
