/*
 * Checks the PDF reports, the emails, the pictures and the logo that the portal serves, along with
 * the daily limits on what a patient may send. Limits are reached by repeating PostFile, and
 * moving Now on a day starts them afresh. Sent emails are read back as files in the portal's
 * outbox folder.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pravu.Portal.Tests;

public class ReportTests : PortalTest
{
    [Fact]
    public void A_report_grows_by_pages_with_what_it_holds()
    {
        const string Results = "report_name=report_kyv_individual_test_results";
        Assert.Equal(1, Pages(Results));
        Portal.AddRecords(
            "demo",
            Enumerable.Range(0, 40).Select(n => $"{Record("exp_test_walk", "Tests", $"h_w_outcome_score={n}")}")
        );
        Assert.Equal(2, Pages(Results));

        // The essay is 150 sentences, 4,199 characters in one field, so a single answer has to run
        // over to a second page.
        var essay = string.Join(' ', Enumerable.Repeat("I will walk to the mailbox.", 150));
        Assert.Equal(2, Pages("pdf_title=My plan", "tf_subheader_1=What will you do?", $"tf_entered_text_1={essay}"));

        var rows = Enumerable
            .Range(1, 12)
            .SelectMany(n => new[] { $"q_{n}=Is it lit?", $"c_{n}_Yes=1", $"c_{n}_No=0" });
        Assert.Equal(2, Pages(["pdf_title=Home safety", "complete=1", .. rows]));
    }

    [Fact]
    public void Reports_are_emailed_only_to_her_care_team_and_only_so_much_in_a_day()
    {
        Assert.Equal("failure,forbidden", PostFile("email", "attachment", [1], "email=someone@example.net"));

        // One email of 19 MB passes and a second on that day does not, so size is limited and not
        // only number. The address is written in another case and is still taken.
        var replies = Enumerable
            .Range(0, 6)
            .Select(_ => PostFile("email", "attachment", new byte[19 << 20], "email=Ana@Example.com"))
            .ToList();
        Assert.Equal(["success", .. Enumerable.Repeat("failure,over_daily_limit", 5)], replies);
        Assert.Single(Directory.GetFiles(Portal.OutboxFolder));

        Now = Now.AddDays(1);
        // Nothing is sent on this line: the emails go out as the assertion below enumerates them,
        // so the files must be counted after it. Ten pass, which with yesterday's one makes 11.
        var small = Enumerable
            .Range(0, 11)
            .Select(_ => PostFile("email", "attachment", [1], "email=clinic@example.com"));
        Assert.Equal([.. Enumerable.Repeat("success", 10), "failure,over_daily_limit"], small);
        Assert.Equal(11, Directory.GetFiles(Portal.OutboxFolder).Length);
    }

    [Fact]
    public void Pictures_are_taken_only_so_much_in_a_day()
    {
        var replies = Enumerable
            .Range(0, 6)
            .Select(n => PostFile("data/image", "image", [.. new byte[19 << 20], (byte)n], "xml=a"))
            .ToList();

        Assert.Equal([.. Enumerable.Repeat("success", 5), "failure,over_daily_limit"], replies);
        Assert.Equal(5, Portal.Uploads("demo").Count);
    }

    [Fact]
    public void Email_lands_in_the_outbox_and_takes_no_extra_headers()
    {
        Assert.Equal(
            "failure,bad_email",
            PostFile("email", "attachment", [1], "email=ana@example.com\r\nBcc: b@example.org")
        );
        Assert.Equal(
            "success",
            PostFile("email", "attachment", [1], "email=ana@example.com", "subject=Hi\r\nBcc: b@example.org")
        );

        // A single file here also shows that the refused address left none behind.
        var lines = File.ReadAllLines(Assert.Single(Directory.GetFiles(Portal.OutboxFolder)));
        Assert.Contains("To: ana@example.com", lines);
        Assert.DoesNotContain(lines, line => line.StartsWith("Bcc"));
    }

    [Fact]
    public async Task Only_a_branded_patient_gets_a_logo()
    {
        Assert.Equal("{}", Post("whitelabel_get"));

        User = "willow";
        using var logo = SKBitmap.Decode(
            await Client.GetByteArrayAsync(Portal.SiteUrl + Json("whitelabel_get")["login_header"])
        );

        Assert.Equal(SKColor.Parse("#2F6B45"), logo.GetPixel(20, logo.Height / 2));
    }

    private int Pages(params string[] fields)
    {
        // Latin-1 turns each byte into one character, so the binary parts do no harm. The word
        // boundary keeps /Type /Pages, the page tree, out of the count.
        var pdf = Encoding.Latin1.GetString(Send("report", Form(fields)));
        Assert.StartsWith("%PDF-", pdf);
        return Regex.Count(pdf, @"/Type /Page\b");
    }
}
