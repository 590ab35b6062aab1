using System.Globalization;
using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>
/// She rated a symptom at the warning's level. Until she rates it below, nothing that moves her head or body starts
/// without asking her first how she feels.
/// </summary>
/// <remarks>
/// Her last rating is kept in her key store, with the other things she chose, so that the hold outlasts a restart
/// and follows her to another device. It lasts until she rates again, however long that is.
/// </remarks>
public static class SymptomHold
{
    private const string Prefix = "symptom_hold_";
    private const string HeldKey = Prefix + "held";
    private const string RatedKey = Prefix + "last_rating";
    private const string RatedAtKey = Prefix + "rated_at";

    public static bool IsOn { get; private set; }

    public static void Note(KyvData_ROPS rating)
    {
        IsOn = rating.DangerList.Count > 0;
        Account.Instance.Requestinator.SetUserKeyStore([
            new(HeldKey, IsOn.ToString()),
            new(RatedKey, Described(rating)),
            new(RatedAtKey, Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture)),
        ]);
    }

    /// <summary>Each scale she answered and its score, as "dizziness=10".</summary>
    private static string Described(KyvData_ROPS rating) =>
        string.Join(
            ";",
            Enum.GetValues<RopsType>()
                .Select(type => (type, answer: rating.AnswerTo(type)))
                .Where(pair => pair.answer is not null)
                .Select(pair => $"{pair.type.ToString().ToLowerInvariant()}={pair.answer!.Score}")
        );

    // Counts the sign-ins, so that a reply that comes after she signed out is not taken for the next patient's.
    private static int s_signIn;

    [OnSignIn]
    private static void Recall()
    {
        var signIn = ++s_signIn;
        Account.Instance.Requestinator.GetUserKeyStore(
            Prefix + "%",
            (success, reply) =>
            {
                var stored = success ? WebRequestinator.ParseKeyStore(reply) : [];
                if (signIn != s_signIn || !bool.TryParse(stored.GetValueOrDefault(HeldKey), out var held))
                    return;
                IsOn = held;
                // The menu may have been drawn before the reply came: its words must say to rest.
                ActivitiesMenuPage.Instance?.UpdateDetailWindow();
            }
        );
    }

    [OnSignOut]
    private static void Forget()
    {
        IsOn = false;
        s_signIn++;
    }
}
