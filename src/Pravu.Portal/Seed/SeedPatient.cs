namespace Pravu.Portal;

internal sealed record SeedPatient(string Username, string Password, string About)
{
    public Profile Profile { get; init; } = new();

    /// <summary>Names from the seed's task groups.</summary>
    public string[] Program { get; init; } = [];

    /// <summary>Whether the patient starts with the seed's history, rather than as someone new.</summary>
    public bool Returning { get; init; }

    /// <summary>Parameters of her own over those of the seed's history, such as her birth date and sex.</summary>
    public Dictionary<string, Dictionary<string, string>> Records { get; init; } = [];

    /// <summary>The diary that she finds at her first sign-in: her health profile, check-ins and action-plan days.</summary>
    public HistorySeed? DiaryHistory { get; init; }
}
