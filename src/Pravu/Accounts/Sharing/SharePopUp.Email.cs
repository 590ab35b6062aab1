/*
 * Sends the report to the typed address. Email checks the address, then sends the file already on
 * disk when there is no ShareAction, or else has Fetch produce the report first; both ways end in
 * Send, whose reply picks the outcome shown.
 */
using System.Net.Mail;

namespace Pravu.Accounts;

public sealed partial class SharePopUp
{
    private static bool IsAddress(string text) =>
        MailAddress.TryCreate(text, out var address) && address.Address == text && address.Host.Contains('.');

    private void Email()
    {
        var address = EmailField.Text.Trim();
        if (!IsAddress(address))
            Fail("email_invalid");
        else if (ShareAction == null)
            Send(address, FileLocation!, _emailInfo!);
        else
            Fetch(ShareAction, report => Send(address, report.WrittenPath!, report.ShareInfo!));
    }

    private void Send(string address, string path, ShareFileInfo info)
    {
        // Remembered before the request, so that a reply arriving after the popup closed or
        // changed page is dropped.
        var page = _page;
        ShowStatus("Progress");
        try
        {
            Account.Instance.Requestinator.SendEmailRequest(address, info, File.ReadAllBytes(path), OnReply);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Fail("report_failed");
        }

        void OnReply(bool success, string reply)
        {
            if (!IsStillOn(page))
                return;
            if (success)
                Succeed(Word("email_sent"));
            else
                Fail(Failure(reply));
        }
    }

    // The portal's refusals are hers to mend, not her connection's.
    private static string Failure(string reply) =>
        Replies.IsRefusal(reply)
            ? Replies.Field(reply, 1) switch
            {
                "forbidden" => "email_not_care_team",
                "over_daily_limit" => "email_over_limit",
                _ => "email_failed",
            }
            : "email_failed";
}
