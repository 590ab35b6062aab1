/*
 * Checks that the details button on a questionnaire's results opens one portal address, and that
 * the record appears there only after a correct sign-in. The patient's part runs in the app, and
 * the portal is then read over plain HTTP with Reply and SignInThere.
 */
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

public class ResultDetailsJourneys
{
    private static readonly HttpClient s_http = new();

    /// <summary>
    /// The details open at the portal, which asks who she is before it shows the record, since the address carries only
    /// the record's number.
    /// </summary>
    [Fact]
    public void A_results_details_show_her_record_at_the_portal_once_she_signs_in_there()
    {
        using var patient = SignIn("dizziness_handicap_inventory");
        patient.StartQuestionnaires("dhi").NextUntil($"{Top}/Answer0").AnswerPages(13, 2).ToTheResults();

        patient.Press("VUQButton").WaitUntil(() => Sandbox.Current.Outside.OpenedAddresses.Count > 0);
        var address = Assert.Single(Sandbox.Current.Outside.OpenedAddresses);

        var asked = Reply(new(HttpMethod.Get, address));
        Assert.Contains("type=\"password\"", asked);
        Assert.DoesNotContain("h_dhi_outcome_score", asked);
        // A wrong password must not bring the score out either.
        Assert.DoesNotContain("h_dhi_outcome_score", SignInThere(address, "demo", "guess"));

        Assert.Contains("<td>h_dhi_outcome_score</td><td>50</td>", SignInThere(address, "demo", "demo"));
    }

    /// <summary>
    /// Posts the name and password as a form to the very address that was opened, and returns the
    /// page that answers.
    /// </summary>
    private static string SignInThere(Uri address, string username, string password) =>
        Reply(
            new(HttpMethod.Post, address)
            {
                Content = new FormUrlEncodedContent([new("username", username), new("password", password)]),
            }
        );

    /// <summary>
    /// The status is not checked, so a refusal's page also comes back as text for the asserts to
    /// search.
    /// </summary>
    private static string Reply(HttpRequestMessage request)
    {
        using (request)
        using (var response = s_http.Send(request))
            return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }
}
