using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pravu.Portal;

/// <summary>
/// The care team's side of things. Profiles and programs follow the file at every start; a password and a history are
/// taken only when the patient is first added.
/// </summary>
internal sealed record SeedFile(
    SeedPatient[] Patients,
    Dictionary<string, TaskGroup> TaskGroups,
    SeedHistory History,
    Profile Everyone
)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    public static SeedFile Read(string path) => JsonSerializer.Deserialize<SeedFile>(File.ReadAllBytes(path), Format)!;

    /// <summary>All of it or, once stopped, none of it.</summary>
    public void ApplyTo(Stores stores, CancellationToken stop) =>
        stores.Database.Transaction(() =>
        {
            foreach (var seed in Patients)
            {
                stop.ThrowIfCancellationRequested();
                var patient = stores.Patients.Find(seed.Username) ?? Add(seed, stores);
                stores.Patients.SaveProfile(patient with { Profile = seed.Profile.Over(Everyone) });
                stores.Tasks.Assign(patient, [.. seed.Program.Select(name => TaskGroups[name])]);
                if (seed.DiaryHistory is { } diary)
                    stores.DiaryHistories[seed.Username] = diary;
            }
        });

    public string DescribeSignIns() =>
        "Demo patients (user name / password):\n"
        + string.Join('\n', Patients.Select(p => $"  {p.Username + " / " + p.Password, -22}{p.About}"));

    private Patient Add(SeedPatient seed, Stores stores)
    {
        var patient = stores.Patients.Add(seed.Username, seed.Password);
        if (seed.Returning)
            History.ApplyTo(patient, stores, seed.Records);
        return patient;
    }
}
