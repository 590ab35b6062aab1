/*
 * Holds the rows of one results form for lookup by ID, beside a static copy of the patient's
 * earlier entries that is filled after sign-in and cleared at sign-out.
 */
using Pravu.Accounts;

namespace Pravu.Exercise;

/// <summary>The rows of a cardio exercise's results form.</summary>
public sealed class CardioResultsInfo(List<FlexibleParamInfoBase> results)
{
    /// <summary>What the patient has entered before; null until the server has sent it.</summary>
    public static FlexibleVUQData? CardioResultsData { get; private set; }

    public List<FlexibleParamInfoBase> ResultsInfoList { get; } = results;

    [OnSignIn]
    public static void LoadCardioResultsFromVUQ()
    {
        var account = Account.Instance;
        // Kept for comparison when the reply comes: one that arrives after a different user has
        // signed in is dropped.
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

    /// <summary>
    /// Null if no row has the ID, or if the first that does is not a T.
    /// </summary>
    public T? FindResult<T>(string id)
        where T : FlexibleParamInfoBase => ResultsInfoList.Find(row => row.ID == id) as T;
}
