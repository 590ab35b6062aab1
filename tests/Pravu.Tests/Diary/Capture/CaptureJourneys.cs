/*
 * Follows injury photos from the shutter to the care team, and through what can come between: a
 * retake, a cancel, a portal that is down, a restart and a device that cannot store. A photo is
 * written to the device as it is taken, and sending it adds a second file with its description;
 * both stay until the upload succeeds. The tests therefore compare two places, WaitingFiles on the
 * device and Uploads on the portal. Names count up for one patient, as demo0, demo1, and go on
 * counting after a restart. Failures that a test provokes are announced to Sandbox.Expect
 * beforehand.
 */
using System.Text;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Portal;
using Pravu.Workbench;
using static Pravu.Tests.CaptureRoad;

namespace Pravu.Tests;

public class CaptureJourneys
{
    /// <summary>
    /// The first four bytes of a PNG. They show that an upload is a real picture, and that a file
    /// waiting on the device is not readable as one.
    /// </summary>
    private static readonly byte[] s_pngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void A_photo_and_its_description_reach_the_care_team_and_leave_the_device()
    {
        using var patient = OpenPhotos(out _).Screenshot("capture_live");
        patient.TakePhoto("Grazed my arm on the door frame").Screenshot("capture_review");
        patient.Press("ReportButton").Sees("capture_menu_report_sent_photo").Screenshot("capture_sent");
        patient.Wait(1).DoesNotSee("CaptureButton");

        // One matching request, so the photo was not sent twice.
        Assert.Single(patient.Network.Requests, address => address.EndsWith("/media_upload"));
        var upload = Assert.Single(patient.Portal.Uploads("demo"));
        Assert.Equal((UploadKind.Photo, "demo0.png"), (upload.Kind, upload.Name));
        Assert.Equal("Grazed my arm on the door frame", upload.Note);
        Assert.Equal(s_pngSignature, upload.Content[..4]);
        // The width of the decoded picture must be the camera's own, so the photo was not scaled
        // down on its way.
        Assert.Equal(SimulatedCameraFeed.Width, SkiaSharp.SKBitmap.Decode(upload.Content).Width);
        Assert.Empty(WaitingFiles);
        patient.Sees("ButtonInjuryPhotos");
    }

    [Fact]
    public void Each_photo_sent_with_Submit_and_take_another_carries_the_words_written_for_it()
    {
        using var patient = OpenPhotos(out _);
        string[] descriptions = ["Left knee, front", "Left knee, side", "The scar from above"];
        var (cancel, back) = (
            Texts.Get("capture_menu_button_label_cancel"),
            Texts.Get("capture_menu_button_label_back_to_diary")
        );
        foreach (var description in descriptions)
        {
            // From the second round on, this also proves that the label returns from "back to
            // diary" to "cancel" once a new photo is under review.
            Assert.Equal(cancel, patient.TakePhoto(description).TextOf("CancelButton"));
            patient.Press("SubmitAndTakeAnotherButton").Wait(1).Sees("CaptureButton");
            patient.Sees("capture_menu_header_sent");
            // The field must be empty for the next photo, or the words for the first knee picture
            // would go out with the second.
            Assert.Equal("", Menu.Child<InputField>("MediaTextField").Text);

            // With a photo sent, Cancel would sound as if it took that one back.
            Assert.Equal(back, patient.TextOf("CancelButton"));
        }
        // Leaving and opening the screen again starts a new visit, in which nothing has been sent
        // yet, so the button reads "cancel" once more.
        patient.Press("CancelButton").Wait(1).Press("ButtonInjuryPhotos").Wait(1);
        Assert.Equal(cancel, patient.TextOf("CancelButton"));

        var uploads = patient.Portal.Uploads("demo");
        // The comparison is in order: the uploads must arrive as the photos were taken, each with
        // its own note.
        Assert.Equal(descriptions, uploads.Select(upload => upload.Note));
        Assert.Equal(["demo0.png", "demo1.png", "demo2.png"], uploads.Select(upload => upload.Name));
        Assert.Empty(WaitingFiles);
    }

    [Fact]
    public void A_photo_taken_again_keeps_the_words_written_for_it_and_only_the_last_picture_is_sent()
    {
        using var patient = OpenPhotos(out _);
        patient.TakePhoto("Red and warm around the stitches").Press("RetakeButton").Wait(1);
        // The refused picture is deleted at once, while its words stay in the text field for the
        // next one.
        Assert.Empty(WaitingFiles);
        patient.Sees("capture_menu_header").Press("CaptureButton").Wait(0.5f).Sees("ReviewLabel");
        Assert.Equal("Red and warm around the stitches", Menu.Child<InputField>("MediaTextField").Text);

        patient.Press("ReportButton").Wait(1);
        var upload = Assert.Single(patient.Portal.Uploads("demo"));
        // The picture thrown away had used up number 0, so the one that is sent is demo1.png; a
        // number is not given out again.
        Assert.Equal(("demo1.png", "Red and warm around the stitches"), (upload.Name, upload.Note));
    }

    [Fact]
    public void A_photo_sent_while_the_portal_is_down_waits_for_its_own_patient_whatever_is_taken_or_cancelled_meanwhile()
    {
        using var patient = OpenPhotos(out _);
        // The portal stops after the screen is open, because the sign-in before it needs the
        // portal.
        patient.Portal.Stop();
        Sandbox.Expect(UploadFailed);
        patient.TakePhoto("Bruise on my shin").Press("SubmitAndTakeAnotherButton").Wait(1).DismissConnectionNotice();
        // Retake and Cancel are the two ways to discard a photo, and neither may touch the one
        // that is already waiting to be sent.
        patient.TakePhoto("Not this one").Press("RetakeButton").Wait(1);
        patient.TakePhoto("Nor this one").Press("CancelButton").Press("hp_leave_without_saving_yes").Wait(1);

        // One photo and its description, both unreadable without the key, and neither named after her.
        var waiting = WaitingFiles;
        Assert.Equal(2, waiting.Length);
        Assert.All(waiting, file => Assert.DoesNotContain("demo", file));
        Assert.All(
            waiting,
            file => Assert.DoesNotContain("Bruise", Encoding.Latin1.GetString(File.ReadAllBytes(file)))
        );
        // Single also fails if a second picture was left behind by the retake or the cancel.
        Assert.NotEqual(s_pngSignature, File.ReadAllBytes(waiting.Single(f => f.EndsWith(".png")))[..4]);

        // The sweep at the sign-in page leaves it, and another patient's sign-in does not send it.
        patient.Portal.Start();
        patient.SignOut().SignInAgain("june");
        patient.Wait(2);
        Assert.Empty(patient.Portal.Uploads("june"));
        // The same paths must still be there after the other patient's session, neither sent nor
        // deleted.
        Assert.Equal(waiting, WaitingFiles);

        patient.SignOut().SignInAgain("demo");
        patient.Wait(2);
        var upload = Assert.Single(patient.Portal.Uploads("demo"));
        Assert.Equal(("demo0.png", "Bruise on my shin"), (upload.Name, upload.Note));
        Assert.Empty(WaitingFiles);
    }

    [Fact]
    public void A_waiting_photo_keeps_its_name_when_the_next_run_takes_photos_of_its_own()
    {
        using var patient = OpenPhotos(out _);
        patient.Portal.Stop();
        Sandbox.Expect(UploadFailed);
        patient.TakePhoto("First, from yesterday").Press("ReportButton").Wait(1).DismissConnectionNotice();
        // Two files for one unsent photo: the picture and its description.
        Assert.Equal(2, WaitingFiles.Length);

        patient.Restart(again =>
        {
            // This must come before the sign-in within OpenPhotosAgain, which would otherwise send
            // the first photo. Breaking the upload address alone still lets her sign in.
            again.Network.Break(Fault.ServerError, "media_upload");
            Sandbox.Expect(UploadFailed);
            again.OpenPhotosAgain();
            again.TakePhoto("Second, from today").Press("ReportButton").Wait(1).DismissConnectionNotice();
            // Both photos wait side by side, two files each; a second demo0 would have overwritten
            // the first.
            Assert.Equal(4, WaitingFiles.Length);

            again.Network.Heal();
            again.SignOut().SignInAgain("demo").Wait(2);
            var uploads = again.Portal.Uploads("demo");
            // The pairs are sorted before they are compared, so the order of sending does not
            // matter here, but the pairing of name and words does.
            Assert.Equal(
                [("demo0.png", "First, from yesterday"), ("demo1.png", "Second, from today")],
                uploads.Select(upload => (upload.Name, upload.Note)).Order()
            );
            Assert.Empty(WaitingFiles);
        });
    }

    [Fact]
    public void A_patients_photos_never_share_a_name_even_when_sent_on_different_days()
    {
        using var patient = OpenPhotos(out _);
        patient.TakePhoto("Monday: a small cut").Press("ReportButton").Wait(1);

        patient.Restart(again =>
        {
            again.OpenPhotosAgain().TakePhoto("Tuesday: it looks red").Press("ReportButton").Wait(1);
            // The first photo has left the device by now, yet the second run must go on to
            // demo1.png and not begin again at demo0.png.
            Assert.Equal(["demo0.png", "demo1.png"], again.Portal.Uploads("demo").Select(upload => upload.Name));
            Assert.Empty(WaitingFiles);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancel_asks_before_it_throws_away_the_photo_under_review_and_leaves_at_once_without_one(bool spanish)
    {
        const string question = "hp_leave_without_saving_prompt";
        using var patient = OpenPhotos(out _, spanish: spanish);
        // With no photo under review there is nothing to lose, so the screen closes without the
        // question.
        patient.Press("CancelButton").DoesNotSee(question).Wait(1).Sees("ButtonInjuryPhotos");

        patient.Press("ButtonInjuryPhotos").Wait(1).TakePhoto("A graze on my elbow");
        patient.Press("CancelButton").Sees(question).Screenshot($"capture_leave_{(spanish ? "es" : "en")}");
        patient.Press("hp_leave_without_saving_no").DoesNotSee(question).Sees("ReviewLabel");
        Assert.Equal("A graze on my elbow", Menu.Child<InputField>("MediaTextField").Text);
        // The answer "no" must keep the photo's file. There is one file and not two, since the
        // description is not written before the photo is sent.
        Assert.Single(WaitingFiles);

        patient.Press("CancelButton").Press("hp_leave_without_saving_yes").Wait(1).Sees("ButtonInjuryPhotos");
        Assert.Empty(WaitingFiles);
        Assert.Empty(patient.Portal.Uploads("demo"));
    }

    [Fact]
    public void A_photo_or_words_left_unsent_are_not_offered_at_the_next_opening_even_after_a_crash()
    {
        using var patient = OpenPhotos(out _);
        patient.TakePhoto("Half written").Press("CancelButton").Press("hp_leave_without_saving_yes").Wait(1);
        patient.Press("ButtonInjuryPhotos").Wait(1);
        patient.Press("CaptureButton").Sees("ReviewLabel");
        // Retake keeps the words, but leaving the screen drops them, so a new photo starts with an
        // empty field.
        Assert.Equal("", Menu.Child<InputField>("MediaTextField").Text);

        // The process dies while a photo is under review.
        Assert.Single(WaitingFiles);
        patient.Restart(again =>
        {
            again.OpenPhotosAgain();
            // The photo was on the device when the process ended, so the next run has to clear it
            // away itself, as no Cancel ever did.
            Assert.Empty(WaitingFiles);
        });
    }

    [Fact]
    public void A_photo_that_the_device_cannot_keep_is_not_offered_for_sending_and_she_is_told_why()
    {
        using var patient = OpenPhotos(out _);

        // A file where the photos' folder should be refuses every write below it, as a full or read-only disk does.
        Directory.CreateDirectory(DirectoryUtil.SaveDirectory);
        File.WriteAllText(CapturedMedia.Directory, "");
        Sandbox.Expect("CaptureMenu.TakePhoto() - Failure");
        patient.Press("CaptureButton").Wait(0.5f).Sees("capture_menu_label_not_kept").DoesNotSee("ReviewLabel");
        patient.Screenshot("capture_not_kept");
        // The button still offers to take a photo, since none came under review.
        Assert.Equal("Take Photo", Menu.Child<Image>("CaptureButton").Sprite?.Name);

        // Once the device has room, the next photo goes as any other.
        File.Delete(CapturedMedia.Directory);
        patient.TakePhoto("Swollen ankle").DoesNotSee("capture_menu_label_not_kept").Press("ReportButton").Wait(1);
        Assert.Equal("Swollen ankle", Assert.Single(patient.Portal.Uploads("demo")).Note);
    }
}
