using System.Xml;
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Menus;

// The patient's last six-minute walk, which the walk test starts from.
public sealed partial class TestPage
{
    private static DateTime s_last6MWTUpdate = DateTime.MinValue;

    /// <summary>Null when no walk is on record.</summary>
    public static SixMinuteWalkTestSave? Previous6MWTSave { get; set; }

    [OnSignIn]
    public static void Previous6MWTRecordFromVUQ()
    {
        if (Account.Instance.HasServerSession)
            Account.Instance.Requestinator.SendGet6MWTRecordsRequest(OnGet6MWTRecordReply);
    }

    /// <summary>Only the first answer of a sign-in is taken in; a reply that is not a list of rows is no answer.</summary>
    public static void OnGet6MWTRecordReply(bool success, string replyText)
    {
        if (!success || s_last6MWTUpdate != DateTime.MinValue)
            return;
        try
        {
            var reply = XMLUtilities.Parse(replyText.TrimStart(), LoadOptions.PreserveWhitespace);
            if (reply.Name.LocalName != "rows")
            {
                Log.Warning("TestPage.OnGet6MWTRecordReply() - Failure - the reply holds no rows.");
                return;
            }
            s_last6MWTUpdate = Clock.Now;
            Previous6MWTSave = SixMinuteWalkTestSave.Parse6MWTSave(reply);
        }
        catch (XmlException)
        {
            Log.Warning("TestPage.OnGet6MWTRecordReply() - Failure - the reply is not XML.");
        }
    }

    /// <summary>The next sign-in, perhaps of another patient, reads her own last walk again.</summary>
    [OnSignOut]
    public static void ClearPrevious6MWTSave() => (Previous6MWTSave, s_last6MWTUpdate) = (null, DateTime.MinValue);
}
