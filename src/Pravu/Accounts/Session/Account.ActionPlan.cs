using Pravu.Diary;

namespace Pravu.Accounts;

// Today's colour of the action plan, which the server decides from the day's survey.
public sealed partial class Account
{
    /// <param name="guard">Wraps the handler of the reply, which may come too late to be used.</param>
    public Routine GrabColorActionText(Func<ReplyHandler, ReplyHandler>? guard = null)
    {
        var receiver = ActionPlanReceiver.Instance;
        yield return Requestinator.SendActionTextRequest((guard ?? AsIs)(receiver.OnDownloadColorActions));
    }
}
