using Pravu.Portal;

namespace Pravu.Workbench;

/// <summary>
/// What a journey asks of the care team's side, in words, so that the portal's own process can do it as well as this
/// one: with the portal apart, the memory benchmarks' process then holds none of the portal's code or its database,
/// as the app on a patient's computer does not.
/// </summary>
internal static class PortalDesk
{
    public const string AssignRoutine = "assign-routine";
    public const string TitleIn = "title-in";
    public const string AllowSpanish = "allow-spanish";

    /// <summary>Does what the request asks; the answer is empty where it asks for nothing.</summary>
    public static string Answer(LocalPortal portal, string[] request) =>
        request switch
        {
            [AssignRoutine, var username, var title, .. var exercises] => Assign(portal, username, title, exercises),
            [TitleIn, var username, var title, var spanish] => portal.TitleIn(username, title, spanish == "es"),
            [AllowSpanish, var username] => AllowSpanishFor(portal, username),
            _ => throw new ArgumentException($"The portal is not asked \"{string.Join(' ', request)}\"."),
        };

    /// <summary>Her care team lets her read the app in Spanish.</summary>
    public static string AllowSpanishFor(LocalPortal portal, string username)
    {
        portal.EditProfile(username, profile => profile.Flags["enable_language_spanish"] = "1");
        return "";
    }

    /// <summary>The patient's only routine, with the tokens that let her play its exercises.</summary>
    private static string Assign(LocalPortal portal, string username, string title, string[] exercises)
    {
        var items = exercises.Select(Patient.Prescription).ToList();
        portal.Assign(username, new TaskGroup { Title = title, Items = items });
        portal.EditProfile(
            username,
            profile => profile.Tokens.AddRange([.. items.Select(item => item["sub_game"]).Except(profile.Tokens)])
        );
        return "";
    }
}
