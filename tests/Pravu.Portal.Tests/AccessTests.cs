/*
 * Tests who may reach what in the portal, and what it refuses, keeps once or carries over a
 * restart. The tests talk to a running portal through the helpers of PortalTest: Post, PostFile
 * and Upload send requests as the current User, and a field passed to Post takes the place of the
 * valid one. Replies are compared as plain text such as "failure,forbidden", and some tests then
 * look into Portal itself for what was stored.
 */
using System.Text;
using System.Xml.Linq;

namespace Pravu.Portal.Tests;

public class AccessTests : PortalTest
{
    /// <summary>
    /// The name matches in any case and comes back as stored, while the password is case-sensitive.
    /// Another patient's path is forbidden even with valid credentials.
    /// </summary>
    [Theory]
    [InlineData("pravu/login", "username=DEMO", "success,1,demo")]
    [InlineData("pravu/login", "password=Demo", "failure,invalid_credentials")]
    [InlineData("pravu/login", "username=demo' OR '1'='1", "failure,invalid_credentials")]
    [InlineData("pravu/login", "secret_key=", "failure,invalid_server_key")]
    [InlineData("home_program_get", "secret_key=guess", "failure,invalid_server_key")]
    [InlineData("data_get", "password=", "failure,invalid_credentials")]
    [InlineData("report", "password=lucia", "failure,invalid_credentials")]
    [InlineData("pravu/load/lucia", "load_game=PravuSaveGame.xml", "failure,forbidden")]
    [InlineData("token_spend", "token=x", "failure,not_found")]
    public void Every_request_is_checked(string path, string field, string reply)
    {
        // A password that has just matched must not let the next one through.
        Post("token_list");

        Assert.Equal(reply, Post(path, field));
    }

    [Fact]
    public void A_patient_reaches_nothing_of_another()
    {
        var record = Record("goals", "Goals", "h_goal=Walk to church");
        Upload(record);
        Post("user_keystore_set", "key[]=note", "val[]=private");
        // The reply is a list of groups that hold tasks, so this is the id of the first task in
        // demo's first group.
        var task = Json("home_program_get")[0]![0]!["home_program_user_item_id"];
        Assert.Contains("church", Post("data_get", "datatype=h_goal"));

        User = "lucia";

        // Reads by the other patient come back empty, while writes that name demo's task or record
        // fail.
        Assert.Empty(XElement.Parse(Post("data_get", "datatype=h_goal")).Elements("row"));
        Assert.Equal("[]", Post("user_keystore_get", "key=note"));
        Assert.Equal("failure,not_found", Post("home_program_skip", $"home_program_user_item_id={task}"));
        Assert.Equal("failure,forbidden", Upload(record));
    }

    [Fact]
    public void A_restart_keeps_the_key_the_data_and_the_task_ids()
    {
        // Both are read before the restart. The whole reply is compared afterwards, so a changed
        // task id would show.
        var (key, tasks) = (Portal.ServerKey, Post("home_program_get"));
        Post("user_keystore_set", "key[]=player_info_last_eula_accepted", "val[]=2.0");

        Restart();

        Assert.Equal(key, Portal.ServerKey);
        Assert.Equal(tasks, Post("home_program_get"));
        Assert.Equal("2.0", Portal.Keys("demo")["player_info_last_eula_accepted"]);
    }

    [Fact]
    public void The_folder_and_its_files_are_readable_by_their_user_only()
    {
        // Windows has no Unix file modes, and GetUnixFileMode throws there.
        if (OperatingSystem.IsWindows())
            return;
        // The record and the mail give the database and the outbox something to hold before the
        // modes are read.
        Upload(Record("goals", "Goals", "h_goal=Walk to church"));
        PostFile("email", "attachment", [1], "email=ana@example.com");

        Assert.Equal("700", Mode(Folder));
        Assert.Equal("700", Mode(Portal.OutboxFolder));
        string[] files =
        [
            "portal.db",
            "portal.db-wal",
            "portal.db-shm",
            KeyFile.Name,
            .. Directory.GetFiles(Portal.OutboxFolder),
        ];
        // Path.Combine returns a rooted second path unchanged, so bare names and full outbox paths
        // can share one list.
        Assert.All(files, file => Assert.Equal("600", Mode(Path.Combine(Folder, file))));
    }

    /// <summary>
    /// Written in base 8, the mode reads as in chmod: 448 becomes "700" and 384 becomes "600".
    /// </summary>
    private static string Mode(string path) => Convert.ToString((int)File.GetUnixFileMode(path), 8);

    [Fact]
    public void A_stopped_portal_comes_back_at_the_same_address()
    {
        var address = Portal.ServerUrl;
        Portal.Stop();
        // Without this check the test would also pass if Stop did nothing.
        Assert.Throws<HttpRequestException>(() => Post("pravu/login"));

        Assert.Equal(address, Portal.Start().ServerUrl);
        Assert.StartsWith("success", Post("pravu/login"));
    }

    [Fact]
    public void Uploads_are_bounded_and_kept_once()
    {
        // 21 << 20 is 22,020,096 bytes, or 21 MiB, which is over the limit.
        Assert.Equal("failure,too_large", PostFile("media_upload", "filename", new byte[21 << 20]));
        Assert.Equal("success", PostFile("media_upload", "filename", [1, 2], "description=Left knee"));
        // The repeat is answered with success as well, so a sender that tries again sees no error,
        // yet one upload is listed.
        Assert.Equal("success", PostFile("media_upload", "filename", [1, 2], "description=Left knee"));

        Assert.Equal("Left knee", Assert.Single(Portal.Uploads("demo")).Note);
    }

    /// <summary>
    /// In turn: no XML, a wrong root name, an unreadable date, and a document type whose entity
    /// would expand to a valid guid.
    /// </summary>
    [Theory]
    [InlineData("not xml")]
    [InlineData("<html guid='demo' datetime='2026-03-02 10-00-00-000 +0000'/>")]
    [InlineData("<Pravu_walk guid='demo' datetime='yesterday'/>")]
    [InlineData("<!DOCTYPE a [<!ENTITY e 'demo'>]><Pravu_walk guid='&e;' datetime='2026-03-02 10-00-00-000 +0000'/>")]
    public void A_malformed_record_is_refused(string document) =>
        Assert.Equal("failure,bad_record", PostFile("data", "xml", Encoding.UTF8.GetBytes(document)));

    [Fact]
    public void A_record_in_broken_utf8_or_dated_years_ahead_is_refused_and_one_sent_again_in_another_order_is_kept_once()
    {
        var text = Encoding.UTF8.GetBytes(Record("trial", "Tests", "h_note=caf\u00e9").ToString());
        // é is C3 A9 in UTF-8. With A9 turned into 28, the lead byte C3 has no continuation byte
        // and the text is invalid.
        var broken = text.Select(b => b == 0xA9 ? (byte)0x28 : b).ToArray();
        Assert.Equal("failure,bad_record", PostFile("data", "xml", broken));

        Assert.Equal(
            "failure,bad_record",
            Upload(With(Record("trial", "Tests"), "datetime", "9999-12-31 00-00-00-000 +0000"))
        );
        // Twenty hours ahead is still accepted. The format "zz" gives just the hours of the
        // offset, so the added 00 completes it, as in +0000.
        Assert.Equal(
            "success",
            Upload(With(Record("trial", "Tests"), "datetime", $"{Now.AddHours(20):yyyy-MM-dd HH-mm-ss-fff zz}00"))
        );

        var record = Record("walk", "Tests", "h_value=1");
        // The same attributes in reverse order make different bytes but the same record, so the
        // portal must compare more than the raw text.
        var reordered = new XElement(record.Name, record.Attributes().Reverse(), record.Nodes());
        Assert.Equal("success", Upload(record));
        Assert.Equal("success", Upload(reordered));
        Assert.Single(Portal.Records("walk"));
        Assert.Single(Portal.Records("trial"));
    }

    [Fact]
    public void The_key_store_matches_only_percent_signs_and_keeps_the_order_of_writing()
    {
        Post("user_keystore_set", "key[]=r_2", "val[]=a", "key[]=r_10", "val[]=b", "key[]=rx3", "val[]=c");
        // Writing r_2 again changes its value but not its place before r_10. The empty value
        // written last takes r_4 out of the results.
        Post("user_keystore_set", "key[]=r_2", "val[]=ñ\"", "key[]=r_4", "val[]=d", "key[]=r_4", "val[]=");

        // As an SQL LIKE pattern the underscore would match any character and let rx3 in; here it
        // stands for itself.
        var found = Json("user_keystore_get", "key=r_%").AsArray().Select(pair => $"{pair!["key"]}={pair["val"]}");

        Assert.Equal(["r_2=ñ\"", "r_10=b"], found);
    }
}
