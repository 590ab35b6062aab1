/*
 * Takes a report through the share dialog to its three ends: handed to another program, saved in a
 * folder, or emailed. Each test starts from AtShareButton, which puts a lone share button on an
 * empty screen and ties its two actions to the class's file sharer. Faults are then set on the
 * simulated network, by a word in the request, and the outcome is read from the dialog's texts,
 * the shared files, the save folder or the list of requests. xUnit makes a new instance of the
 * class for each test case, so the sharer is not carried from one to the next.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SharingTests
{
    private readonly FileSharer _sharer = new(new TrialReport());

    /// <summary>
    /// Read anew at each use, so it follows whichever sandbox is current.
    /// </summary>
    private static List<string> SharedFiles => Sandbox.Current.Outside.SharedFiles;

    [Fact]
    public void A_report_is_shared_only_after_the_warning_and_a_failure_is_told()
    {
        using var patient = AtShareButton();
        patient.Press("ShareButton").Sees("share_popup_share_warning").Press("CancelButton");

        // Only one request is spoilt, so pressing Confirm on the failure message can try again and
        // succeed.
        patient.Network.Break(Fault.Nonsense, "report", times: 1);
        patient.Press("ShareButton").Press("ConfirmButton").Sees("share_popup_report_failed");
        Assert.Empty(SharedFiles);

        patient.Press("ConfirmButton").DoesNotSee("WarningText");
        // A single shared file that begins with the PDF marker shows that the spoilt answer was
        // not shared along with the good one.
        Assert.StartsWith("%PDF", File.ReadAllText(Assert.Single(SharedFiles)));
    }

    // The Spanish message makes the card tallest: all of it stays in the window.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_report_that_no_program_takes_is_told_and_can_still_be_saved(bool spanish)
    {
        using var patient = AtShareButton();
        // The report itself arrives, but no program accepts it: this must offer saving and not be
        // told as a failed report.
        Sandbox.Current.Outside.CanShare = false;
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);

        patient.Press("ShareButton").Press("ConfirmButton").Sees("share_popup_no_share_program");
        Assert.Empty(SharedFiles);

        patient.Press("SaveButton").Press("ConfirmButton").Sees("Banner");
        Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
    }

    [Fact]
    public void The_saved_banner_shows_only_when_the_file_is_there()
    {
        using var patient = AtShareButton();
        // The first attempt is refused, so the banner must wait for the retry that really writes
        // the file.
        patient.Network.Break(Fault.Refuse, "report", times: 1);

        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Problem").DoesNotSee("Banner");
        // The banner stays until she closes it: gone by itself, it would leave her press on Close to what lies under it.
        patient.Press("ConfirmButton").Sees("Banner").Wait(10).Sees("Banner").Press("CancelButton");
        patient.DoesNotSee("WarningText", within: 2);

        // The sharer's own record of where it wrote must match the one file in the folder, so the
        // failed attempt left nothing behind.
        Assert.Equal(_sharer.WrittenPath, Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath)));
    }

    [Fact]
    public void A_report_that_the_save_folder_will_not_take_is_told_so_and_not_as_a_connection_fault()
    {
        // This failure logs an error, which has to be announced beforehand as expected.
        Sandbox.Expect("Help there was an error");
        using var patient = AtShareButton();
        // A file where the save folder should be: nothing can be written in it.
        SafeFile.Write(FileSharer.SaveFilePath, "in the way");

        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton");
        patient.Sees("share_popup_folder_failed").DoesNotSee("share_popup_report_failed").DoesNotSee("Banner");
    }

    [Fact]
    public void A_report_is_emailed_to_a_whole_address_and_not_after_a_cancel()
    {
        using var patient = AtShareButton();
        // "ana@" lacks a domain, so the dialog must stop here before it asks for anything.
        patient.Press("ShareButton").Press("EmailButton").Type("EmailField", "ana@").Press("ConfirmButton");
        patient.Sees("share_popup_email_invalid").Type("EmailField", "ana@example.com");

        // The report request hangs so that Cancel lands while work is under way. After healing,
        // the one-second wait gives a late answer the chance to go on to the email, which it must
        // not do.
        patient.Network.Break(Fault.Hang, "report");
        patient.Press("ConfirmButton").Sees("Progress").Press("CancelButton").Network.Heal();
        patient.Wait(1);
        Assert.DoesNotContain(patient.Network.Requests, request => request.EndsWith("email"));

        // The address is not typed again, so the dialog must have kept it through the cancel.
        patient.Press("ShareButton").Press("EmailButton").Press("ConfirmButton").Sees("share_popup_email_sent");
        Assert.Single(patient.Network.Requests, request => request.EndsWith("email"));
        Assert.Empty(SharedFiles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_she_may_press_moves_as_the_dialog_tells_her_how_it_went(bool spanish)
    {
        using var patient = AtShareButton();
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        // Measured with the email form open and no message showing, as the baseline for both
        // failure texts below.
        string[] controls = ["EmailField", "CancelButton", "ConfirmButton"];
        patient.Press("ShareButton").Press("EmailButton").Type("EmailField", "ana@");
        var places = Places(patient, controls);

        patient.Press("ConfirmButton").Sees("share_popup_email_invalid");
        patient.Screenshot($"share-email-invalid-{(spanish ? "es" : "en")}");
        Assert.Equal(places, Places(patient, controls));
        patient.Network.Break(Fault.Nonsense, "email");
        patient.Type("EmailField", "ana@example.com").Press("ConfirmButton").Sees("share_popup_email_failed");
        Assert.Equal(places, Places(patient, controls));
    }

    /// <summary>
    /// Gives the point at which each control is pressed, rounded to whole units so that tiny layout
    /// differences do not count as movement.
    /// </summary>
    private static List<(float, float)> Places(Patient patient, string[] controls) =>
        [.. controls.Select(patient.PointOf).Select(point => (MathF.Round(point.X), MathF.Round(point.Y)))];

    [Fact]
    public void A_report_the_portal_refuses_to_send_says_why_and_not_that_the_connection_failed()
    {
        using var patient = AtShareButton();
        patient.Press("ShareButton").Press("EmailButton").Type("EmailField", "stranger@example.org");
        patient.Press("ConfirmButton").Sees("share_popup_email_not_care_team").DoesNotSee("share_popup_email_failed");
        patient.Screenshot("share-email-not-care-team");

        patient.Type("EmailField", "ana@example.com");
        // Ten sends in a row go through. Each round closes the dialog and opens the email form
        // again, so the press after the loop is the eleventh and meets the limit.
        for (var sent = 0; sent < 10; sent++)
            patient
                .Press("ConfirmButton")
                .Sees("share_popup_email_sent")
                .Press("CancelButton")
                .Press("ShareButton")
                .Press("EmailButton");
        patient.Press("ConfirmButton").Sees("share_popup_email_over_limit").DoesNotSee("share_popup_email_failed");
        patient.Screenshot("share-email-over-limit");
    }

    /// <summary>
    /// The caller owns the returned patient and must dispose it. The first action saves the report
    /// and the second shares it; each asks the server for the report when it runs, so a fault set
    /// after this call still takes effect.
    /// </summary>
    private Patient AtShareButton()
    {
        var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        var server = Account.Instance.Requestinator;
        ShareButton
            .Build()
            .Build(AdaptiveHUDCamera.Instance.ForegroundLayer)
            .Child<ShareButton>()
            .SetPDFActions(
                () => server.SendGetTestResultsRequest(_sharer.OnSavePDFDesktopOS),
                () => server.SendGetTestResultsRequest(_sharer.OnSharePDFMobileOS)
            );
        return patient;
    }

    private sealed class TrialReport : ShareFileInfo
    {
        public override string EmailTemplate => "results";
        public override string ComponentFileName => "Results";
        public override string EmailSubject => "My results";
        public override string EmailMessageText => "Here they are.";
    }
}
