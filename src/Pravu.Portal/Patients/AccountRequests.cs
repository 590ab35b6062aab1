/*
 * Answers the app's requests about the calling patient's account: sign-in, saved game, server
 * routine, login message, clinic branding and stored keys. Each handler takes a Call that already
 * carries its patient, and returns a Reply or throws a refusal. Sign-in counts a session in the
 * patient store, the static handlers only read the patient's profile, and the key handlers work in
 * the key store under that patient.
 */
using System.Xml.Linq;

namespace Pravu.Portal;

/// <param name="onFirstSignIn">Gives a demo patient what she starts with, once.</param>
internal sealed class AccountRequests(PatientStore patients, KeyStore keys, Action<Patient> onFirstSignIn)
{
    private const int LongestKey = 1000;

    private const string EmptySaveGame =
        "<savegame><datemodified>2000-01-01T00:00:00Z</datemodified><customroutines /></savegame>";

    public Reply LogIn(Call call)
    {
        var session = patients.BeginSession(call.Patient);
        // The count comes back already raised, so the patient's next sign-in gets 2 and skips
        // this.
        if (session == 1)
            onFirstSignIn(call.Patient);
        return Reply.Text($"success,{session},{call.Patient.Username}");
    }

    public static Reply LoadGame(Call call) =>
        call.Patient.IsNamed(call.Argument)
            ? Reply.Xml(XElement.Parse(call.Patient.Profile.SaveGame ?? EmptySaveGame))
            : throw Refusal.Forbidden();

    public static Reply ServerRoutine(Call call) =>
        Reply.Xml(new XElement("routine", call.Patient.Profile.Flags.Select(f => new XAttribute(f.Key, f.Value))));

    public static Reply LoginMessage(Call call)
    {
        var english = call.Patient.Profile.LoginMessage ?? "";
        return Reply.Json(
            new { message = call.InLanguage(english, call.Patient.Profile.LoginMessageSpanish ?? english) }
        );
    }

    public static Reply WhiteLabel(Call call)
    {
        var reply = new Dictionary<string, string>();
        if (call.Patient.Profile.Branding is { } branding)
        {
            reply["application_name"] = branding.Name;
            reply["contact"] = branding.Contact;
            foreach (var picture in Logo.Pictures)
                reply[picture] = $"branding/{Uri.EscapeDataString(branding.Id)}/{picture}.png";
        }
        return Reply.Json(reply);
    }

    public Reply GetKeys(Call call)
    {
        // The store matches this with LIKE, so several pairs can come back.
        var pattern = call["key"] is { Length: > 0 and <= LongestKey } text ? text : throw Call.Bad("key");
        return Reply.Json(keys.Find(call.Patient, pattern).Select(pair => new { key = pair.Key, val = pair.Value }));
    }

    public Reply SetKeys(Call call)
    {
        var (names, values) = (call.Form["key[]"], call.Form["val[]"]);
        // Checked before anything is written, since Zip pairs by position and would silently drop
        // the extra names or values.
        if (names.Count != values.Count || names.Any(name => name is not { Length: > 0 and <= LongestKey }))
            throw Call.Bad("key");

        // A null value becomes empty, which deletes its key.
        keys.Set(call.Patient, names.Zip(values, (name, value) => (name!, value ?? "")));
        return Reply.Success;
    }
}
