using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>What a patient who has signed in before would have left at the portal.</summary>
/// <param name="Records">The parameters of each record, by its activity.</param>
internal sealed record SeedHistory(
    Dictionary<string, string> Keys,
    Dictionary<string, Dictionary<string, string>> Records
)
{
    /// <param name="own">The patient's own parameters, which stand over the shared ones of the same record.</param>
    public void ApplyTo(Patient patient, Stores stores, Dictionary<string, Dictionary<string, string>> own)
    {
        stores.Keys.Set(patient, Keys.Select(pair => (pair.Key, pair.Value)));
        foreach (var (activity, shared) in Records)
        {
            var parameters = new Dictionary<string, string>(shared);
            foreach (var (name, value) in own.GetValueOrDefault(activity) ?? [])
                parameters[name] = value;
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
