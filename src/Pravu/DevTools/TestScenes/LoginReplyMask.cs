namespace Pravu.DevTools;

/// <summary>
/// A login reply as it may be logged: its outcome, then each of its fields as asterisks. The session number and the
/// account name after the outcome are the patient's, and the log goes to support.
/// </summary>
public static class LoginReplyMask
{
    public static string Mask(string reply)
    {
        var fields = reply.Split(',');
        return string.Join(',', fields.Select((field, index) => index == 0 ? field : new string('*', field.Length)));
    }
}
