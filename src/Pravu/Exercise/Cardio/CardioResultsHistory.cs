using Pravu.Accounts;

namespace Pravu.Exercise;

/// <summary>What the patient has entered in her cardio exercises' results forms before, as the server keeps it.</summary>
public static class CardioResultsHistory
{
    /// <summary>What the patient has entered before; null until the server has sent it.</summary>
    public static FlexibleVUQData? CardioResultsData { get; private set; }

    [OnSignIn]
    public static void LoadCardioResultsFromVUQ()
    {
        var account = Account.Instance;
        var patient = account.Username;
        if (account.FakeLoggedIn)
            return;
        account.Requestinator.SendDataSearchRequest(
            "%cardio_set_%_manual_entry%",
            (success, reply) =>
            {
                if (!success)
                    Log.Error("Account.OnGetCardioResultsReply() - error=" + reply);
                else if (account.Username == patient)
                    CardioResultsData = new(reply);
            }
        );
    }

    [OnSignOut]
    public static void ClearCardioResultsData() => CardioResultsData = null;
}
