/*
 * Checks the web page that shows one uploaded test, which a browser opens by the id of its
 * playthrough. UploadTest stores a record and finds its id through the app's own search; Open then
 * fetches the page and SignIn posts a username and password to the same address. Both go through
 * Reply, which hands back the status with the text, so refusals can be compared like any other
 * answer.
 */
using System.Net;
using System.Xml.Linq;

namespace Pravu.Portal.Tests;

public class PlaythroughPageTests : PortalTest
{
    private const string Page = "account/admin/playthrough_view";

    [Fact]
    public void A_test_is_shown_only_to_its_own_patient_once_she_has_signed_in()
    {
        var id = UploadTest("h_tug_time=12.5", "h_note=<b>bold</b>");

        var (status, asked) = Open(id);
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Contains("""<input name="password" type="password" """, asked);
        Assert.DoesNotContain("12.5", asked);

        (HttpStatusCode, string)[] refused =
        [
            SignIn(id, "demo", "guess"),
            SignIn(id, "lucia", "lucia"),
            SignIn("x" + id, "demo", "demo"),
        ];
        Assert.Equal(
            [HttpStatusCode.Unauthorized, HttpStatusCode.NotFound, HttpStatusCode.NotFound],
            refused.Select(r => r.Item1)
        );
        Assert.All(refused, reply => Assert.DoesNotContain("12.5", reply.Item2));
        Assert.Contains("do not match", refused[0].Item2);
        Assert.Contains("None of your records", refused[1].Item2);

        var (shownStatus, shown) = SignIn(id, "demo", "demo");
        Assert.Equal(HttpStatusCode.OK, shownStatus);
        Assert.Contains("<td>h_tug_time</td><td>12.5</td>", shown);
        // What the record holds is the patient's own, and is shown as text.
        Assert.Contains("&lt;b&gt;bold&lt;/b&gt;", shown);
    }

    [Fact]
    public void Guesses_on_the_page_slow_the_app_sign_in_too()
    {
        var id = UploadTest("h_tug_time=12.5");
        for (var tries = 0; tries < 3; tries++)
            SignIn(id, "demo", "guess");

        // After three wrong guesses even the right password is refused, here and in the app's
        // sign-in, so the two share one count.
        Assert.Equal(HttpStatusCode.TooManyRequests, SignIn(id, "demo", "demo").Status);
        Assert.Equal("failure,too_many_attempts", Post("pravu/login"));
    }

    private string UploadTest(params string[] parameters)
    {
        Upload(Record("timed_up_and_go", "Tests", parameters));
        // The id is looked up by h_tug_time, so the parameters must include that name or there is
        // no row to read.
        var row = XElement.Parse(Post("data_get", "datatype=h_tug_time")).Element("row")!;
        return row.Element("playthrough_id")!.Value;
    }

    private (HttpStatusCode Status, string Body) Open(string id) => Reply(new(HttpMethod.Get, Address(id)));

    private (HttpStatusCode Status, string Body) SignIn(string id, string username, string password) =>
        Reply(
            new(HttpMethod.Post, Address(id))
            {
                Content = new FormUrlEncodedContent([new("username", username), new("password", password)]),
            }
        );

    private string Address(string id) => $"{Portal.SiteUrl}{Page}?id={Uri.EscapeDataString(id)}";

    private static (HttpStatusCode, string) Reply(HttpRequestMessage request)
    {
        using (request)
        using (var response = Client.Send(request))
            return (response.StatusCode, response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }
}
