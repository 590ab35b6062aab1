using System.Net.Mail;

namespace Pravu.Portal;

/// <summary>Takes the place of a mail server: each message becomes an .eml file, and goes nowhere.</summary>
internal sealed class Outbox(string folder, DailyQuota quota)
{
    public string Folder { get; } = Path.GetFullPath(folder);

    public Reply Send(Call call)
    {
        if (call["email"].Any(char.IsControl) || !MailAddress.TryCreate(call["email"], out var recipient))
            throw Call.Bad("email");

        // A report goes only where her care team has said, so that the portal carries no mail for anyone else.
        if (!call.Patient.Profile.CareTeamAddresses.Contains(recipient.Address, StringComparer.OrdinalIgnoreCase))
            throw Refusal.Forbidden();

        var (name, content) = call.File("attachment");
        quota.Take(call.Patient, DailyQuota.Kind.Emails, call.Now, content.Length);
        using var message = new MailMessage(new MailAddress("portal@localhost"), recipient)
        {
            Subject = OneLine(call["subject"]),
            Body = call["message"],
        };
        message.Attachments.Add(new Attachment(new MemoryStream(content.ToArray()), OneLine(name), "application/pdf"));

        PrivateFiles.Folder(Folder);
        using var client = new SmtpClient
        {
            DeliveryMethod = SmtpDeliveryMethod.SpecifiedPickupDirectory,
            DeliveryFormat = SmtpDeliveryFormat.International,
            PickupDirectoryLocation = Folder,
        };
        client.Send(message);
        // The mail client makes its files as everyone's to read.
        foreach (var file in Directory.GetFiles(Folder))
            PrivateFiles.Restrict(file);
        return Reply.Success;
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
