namespace Pravu.Portal;

/// <summary>What the care team has set up for a patient.</summary>
public sealed record Profile
{
    /// <summary>The attributes of the server routine: the features that the patient may use.</summary>
    public Dictionary<string, string> Flags { get; init; } = [];

    /// <summary>The exercises, tests and lessons that the patient may use.</summary>
    public List<string> Tokens { get; init; } = [];

    public Dictionary<string, string> Permissions { get; init; } = [];
    public string? LoginMessage { get; set; }
    public string? LoginMessageSpanish { get; set; }
    public Branding? Branding { get; set; }

    /// <summary>The tips, links and files that the care team gave the patient, in the order to show them.</summary>
    public List<HelpfulInfoEntry> HelpfulInfo { get; init; } = [];

    /// <summary>The steps of the patient's COPD or asthma action plan, and her personal best peak flow.</summary>
    public ActionPlan? ActionPlan { get; set; }

    /// <summary>The addresses that the care team has given, the only ones that her reports are e-mailed to.</summary>
    public List<string> CareTeamAddresses { get; init; } = [];

    /// <summary>A save game from the time before routines were kept in the key store.</summary>
    public string? SaveGame { get; set; }

    /// <summary>This profile, with whatever it does not say taken from another.</summary>
    internal Profile Over(Profile basis) =>
        new()
        {
            Flags = Flags.UnionBy(basis.Flags, flag => flag.Key).ToDictionary(),
            Tokens = [.. Tokens.Union(basis.Tokens)],
            Permissions = Permissions.UnionBy(basis.Permissions, permission => permission.Key).ToDictionary(),
            LoginMessage = LoginMessage ?? basis.LoginMessage,
            LoginMessageSpanish = LoginMessageSpanish ?? basis.LoginMessageSpanish,
            Branding = Branding ?? basis.Branding,
            SaveGame = SaveGame ?? basis.SaveGame,
            ActionPlan = ActionPlan ?? basis.ActionPlan,
            HelpfulInfo = HelpfulInfo is [] ? basis.HelpfulInfo : HelpfulInfo,
            CareTeamAddresses = CareTeamAddresses is [] ? basis.CareTeamAddresses : CareTeamAddresses,
        };
}
