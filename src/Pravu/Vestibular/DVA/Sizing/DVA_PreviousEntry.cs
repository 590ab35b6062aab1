using Pravu.ClinicalTests;

namespace Pravu.Vestibular;

/// <summary>Reads the server's reply about what the patient entered at her last acuity test.</summary>
public static class DVA_PreviousEntry
{
    /// <summary>The data of each row of the reply, in order; null when the request failed or cannot be read.</summary>
    public static List<string?>? Values(bool success, string reply) =>
        HistoryRow.Read(success, reply.TrimStart())?.Select(row => row.Data).ToList();
}
