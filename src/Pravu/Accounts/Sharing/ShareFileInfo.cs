using System.Globalization;

namespace Pravu.Accounts;

/// <summary>The name of a report file and the message that goes with it, from texts whose keys share a prefix.</summary>
public class ShareFileInfo(string baseXMLName = "")
{
    public virtual string BaseXMLName => baseXMLName;
    public virtual string EmailTemplate => GetText(BaseXMLName + "template");
    public virtual string ComponentFileName => GetText(BaseXMLName + "file_name");
    public virtual string EmailSubject => GetText(BaseXMLName + "email_subject");
    public virtual string EmailMessageText => GetText(BaseXMLName + "email_massage");

    public virtual string FileName =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{ComponentFileName} {Account.Instance.UsernameRedacted} {Clock.Today:yyyy-MM-dd}.pdf"
        );

    protected static string GetText(string paramName) => WhiteLabel.WhiteLabelText(Texts.Get(paramName));
}
