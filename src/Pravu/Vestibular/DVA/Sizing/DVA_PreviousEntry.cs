using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Vestibular;

/// <summary>Asks the server what the patient entered at her last acuity test, so that the next run starts from it.</summary>
public static class DVA_PreviousEntry
{
    public const string SubGame = "exp_test_dynamic_visual_acuity_test";

    /// <param name="dataType">The name of the reported value, such as "distance_from_screen_manual_entry".</param>
    public static void Request(string dataType, ReplyHandler onReply) =>
        Account.Instance.Requestinator.GetActivityVuqData(
            onReply,
            SubGame,
            "test",
            "%" + dataType,
            limit: 1,
            incomplete: ""
        );

    /// <summary>The data of each row of the reply, in order; null when the request failed or cannot be read.</summary>
    public static List<string?>? Values(bool success, string reply) =>
        HistoryRow.Read(success, reply.TrimStart())?.Select(row => row.Data).ToList();
}
