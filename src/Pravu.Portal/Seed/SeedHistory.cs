using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>What a patient who has signed in before would have left at the portal.</summary>
/// <param name="Records">The parameters of each record, by its activity.</param>
internal sealed record SeedHistory(
    Dictionary<string, string> Keys,
    Dictionary<string, Dictionary<string, string>> Records
)
{
    public void ApplyTo(Patient patient, Stores stores)
    {
        stores.Keys.Set(patient, Keys.Select(pair => (pair.Key, pair.Value)));
        foreach (var (activity, parameters) in Records)
        {
            var xml = new XElement(
                "Pravu_" + activity,
                new XAttribute("guid", patient.Username),
                new XAttribute("datetime", "2024-01-08 09-00-00-000 +0000"),
                new XAttribute("complete", "True"),
                parameters.Select(p => new XElement("parameter", new XAttribute("type", p.Key), p.Value))
            );
            stores.Records.Add(patient, SessionRecord.Parse(xml.ToString()));
        }
    }
}
