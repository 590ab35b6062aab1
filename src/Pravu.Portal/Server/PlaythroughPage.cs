/*
 * Lets a patient open one of her recorded tests in a browser. Ask gives the sign-in form, whose
 * post comes back to Show with the record's number still in the query string. Show reads the form
 * with SignIn as its check, then looks the number up for the patient who signed in. The reply is a
 * table of the record's values, a not-found page, or the form again with the reason. The class
 * keeps nothing between requests, so each post has to carry the name and password.
 */
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>
/// One recorded test, as the app's results link to it. The link carries only the record's number, which anyone could
/// change, so the page asks for the patient's own name and password, and shows only a record of hers.
/// </summary>
internal sealed class PlaythroughPage(RecordStore records, SignInGuard signIns)
{
    public const string Path = "/account/admin/playthrough_view";

    private const string Title = "Test details · Detalles de la prueba";

    // A test holds a few hundred values at most; the research records of gaze stabilisation hold far more.
    private const int MostRows = 1000;

    private static readonly (string English, string Spanish) SignInWords = (
        "To see the details of this test, sign in with the user name and password that you use in Pravu.",
        "Para ver los detalles de esta prueba, inicie sesión con el nombre de usuario y la contraseña que usa en Pravu."
    );

    /// <summary>
    /// Only these statuses bring the form back. A refusal with another one, such as 400, passes
    /// through Show to its caller.
    /// </summary>
    private static readonly Dictionary<int, (string English, string Spanish)> Refused = new()
    {
        [401] = (
            "That user name and password do not match. Please try again.",
            "El nombre de usuario y la contraseña no coinciden. Inténtelo de nuevo."
        ),
        [429] = (
            "There have been too many tries. Wait a few minutes, then try again.",
            "Hubo demasiados intentos. Espere unos minutos y vuelva a intentarlo."
        ),
    };

    private static readonly (string English, string Spanish) NotFoundWords = (
        "None of your records has this number. Open it again from your results in Pravu.",
        "Ninguno de sus registros tiene este número. Ábralo de nuevo desde sus resultados en Pravu."
    );

    public static Reply Ask(string id) => Form(id, SignInWords, 200);

    public async Task<Reply> Show(HttpRequest request, FormIntake forms)
    {
        // A link without a number gives an empty string, which fails the parse below and ends as a
        // 404.
        var id = request.Query["id"].ToString();
        try
        {
            // The lookup needs form.Sender, so no record is looked for until the sender is known.
            using var form = await forms.Read(request, FormIntake.LargestFields, SignIn);
            // NumberStyles.None takes digits only: "42" is looked up, while "-42", " 42" and a
            // number too large for a long are not. A number that Find does not give for this
            // sender gets the same 404, so the page does not tell whether somebody else has it.
            return
                long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                && records.Find(form.Sender, number) is { } record
                ? Details(record)
                : Site.Html(Title, Paragraphs(NotFoundWords)) with
                {
                    Status = 404,
                };
        }
        catch (Refusal refusal) when (Refused.TryGetValue(refusal.Status, out var words))
        {
            return Form(id, words, refusal.Status);
        }
    }

    private Patient SignIn(IFormCollection fields) =>
        signIns.Authenticate(fields["username"].ToString(), fields["password"].ToString());

    /// <summary>
    /// The number goes back into the form's address so that the next post asks for the same record.
    /// It came from the link, so it is escaped: a quote becomes %22 and cannot end the attribute.
    /// </summary>
    private static Reply Form(string id, (string, string) words, int status) =>
        Site.Html(
            Title,
            $"""
            {Paragraphs(words)}
            <form method="post" action="{Path}?id={Uri.EscapeDataString(id)}">
            <p><label>User name · Nombre de usuario<br><input name="username" autocomplete="username" required></label></p>
            <p><label>Password · Contraseña<br><input name="password" type="password" autocomplete="current-password" required></label></p>
            <p><button>Show the details · Ver los detalles</button></p>
            </form>
            """
        ) with
        {
            Status = status,
        };

    private static Reply Details(SessionRecord record)
    {
        var rows = record
            .Parameters.Take(MostRows)
            .Select(p => $"<tr><td>{Encode(p.Name)}</td><td>{Encode(p.Value)}</td></tr>");
        // With 1200 values the table shows 1000 and the line under it says 200 more. With 1000 or
        // fewer this is zero or negative, and the line is left out.
        var more = record.Parameters.Count - MostRows;
        return Site.Html(
            Title,
            $"""
            <p><b>{Encode(record.Activity.Replace('_', ' '))}</b>, {record.Time.ToString(
                "yyyy-MM-dd HH:mm",
                CultureInfo.InvariantCulture
            )}</p>
            <table style="border-collapse: collapse; font-size: 1rem">
            {string.Join("\n", rows)}
            </table>
            {(more > 0 ? Paragraphs(($"And {more} more values.", $"Y {more} valores más.")) : "")}
            """
        );
    }

    /// <summary>
    /// Puts the words in as HTML without encoding them, so they must be texts of this class. What
    /// comes from a record goes through Encode.
    /// </summary>
    private static string Paragraphs((string English, string Spanish) words) =>
        $"<p>{words.English}</p>\n<p lang=\"es\">{words.Spanish}</p>";

    private static string Encode(string text) => WebUtility.HtmlEncode(text);
}
