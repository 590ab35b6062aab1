/*
 * Sends files to the server: session outputs, images, captured photos, crash reports and PDFs to
 * be mailed. Each method puts the bytes and the fields that describe them into one form and hands
 * it to Write. No upload names an earlier one to wait for, so a caller that needs an order has to
 * keep it.
 */
using System.Globalization;
using static Pravu.Records.RequestNames;

namespace Pravu.Accounts;

public sealed partial class WebRequestinator
{
    public RoutineHandle SendFileRequest(
        string fileName,
        byte[] fileContents,
        string sessionName,
        string sessionHash,
        ReplyHandler onRequestReply
    ) =>
        Write(
            SUBMIT_OUTPUTS,
            Form()
                .Add("sessionName", sessionName)
                .Add("session_hash", sessionHash)
                .AddFile("xml", fileName, fileContents),
            onRequestReply
        );

    /// <summary>
    /// Here "xml" holds just a file name, whereas SendFileRequest sends the file itself under it.
    /// </summary>
    public RoutineHandle SendImageRequest(
        string fileName,
        byte[] fileContents,
        string xmlFilename,
        string sessionHash,
        ReplyHandler onRequestReply
    ) =>
        Write(
            SUBMIT_SCREENSHOTS,
            Form().Add("xml", xmlFilename).Add("session_hash", sessionHash).AddFile("image", fileName, fileContents),
            onRequestReply
        );

    public RoutineHandle SendCapturedImageRequest(
        string fileName,
        string description,
        byte[] fileContents,
        ReplyHandler onRequestReply
    )
    {
        // The time goes without a date, and the invariant culture keeps its form the same in every
        // language: 14:05 is sent as "2:05 PM".
        var form = FormWithoutKey()
            .Add("description", description)
            .Add("routine", "standalone photo capture")
            .Add("playthrough_datetime", Clock.Now.ToString("h:mm tt", CultureInfo.InvariantCulture))
            .AddFile("filename", fileName, fileContents);
        return Write(SUBMIT_CAPTURE_PHOTO, form, onRequestReply);
    }

    public RoutineHandle SendCrashReport(string fileName, byte[] zip, ReplyHandler onRequestReply) =>
        Write(SUBMIT_CRASH_REPORT, Form().AddFile("report", fileName, zip, "application/zip"), onRequestReply);

    /// <summary>
    /// The template, texts and attachment name come from the ShareFileInfo; the caller adds the
    /// address and the bytes.
    /// </summary>
    public RoutineHandle SendEmailRequest(string address, ShareFileInfo file, byte[] pdf, ReplyHandler onRequestReply)
    {
        var form = Form()
            .Add("email", address)
            .Add("template", file.EmailTemplate)
            .Add("subject", file.EmailSubject)
            .Add("message", file.EmailMessageText)
            .AddFile("attachment", file.FileName, pdf, "application/pdf");
        return Write(GET_EMAIL_DATA, form, onRequestReply);
    }
}
