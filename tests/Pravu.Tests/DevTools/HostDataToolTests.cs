/*
 * Covers three developer tools that deal with host files and tokens. The file tool encrypts a host
 * file into a copy, which is then loaded through the app's own host data reader to show that it
 * can be read. The viewer and the token tool are checked with the developer setting on and off,
 * since both depend on it.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HostDataToolTests
{
    private const string HostXml =
        "<host> <serverurl>https://care.test/data/</serverurl> <secretkey>hush</secretkey> </host>";

    [Fact]
    public void A_file_is_encrypted_into_a_copy_that_the_app_can_read()
    {
        Settings.Developer = true;
        var folder = Path.Combine(Sandbox.Current.Folder, "Work");
        SafeFile.Write(Path.Combine(folder, "Hosts/host.xml"), HostXml);
        using var patient = Patient.InScene("FileEncryptionTool");
        patient.Find<FileEncryptionTool>("Tool").ChangeDirectory(folder);

        // Cipher text and file names are long words, which can only be broken at the edge.
        Sandbox.Allow("Text overflows");
        patient
            .Press("Hosts [FOLDER]")
            .Press("host.xml")
            .Press("Encrypt")
            .Screenshot("file-encryption-tool")
            .Press("Decrypt");
        // Decrypting must bring back the exact text; the file is then encrypted again, because the
        // copy is saved from what the tool holds at that moment.
        Assert.Equal(HostXml, patient.TextOf("ContentsText"));
        patient.Press("Encrypt").Press("Save a Copy").DoesNotSee("EncryptButton").Sees("dev_tools_file_none");
        patient.Sees("host copy.xml");
        // Only the start is compared: the text is taken unformatted, without its last three
        // characters.
        Assert.StartsWith(Texts.Get("dev_tools_file_copy_saved")[..^3], patient.TextOf("CopyOutcomeText"));

        // A second copy is refused, so the first stays encrypted.
        patient.Press("host.xml").Press("Save a Copy").Sees("EncryptButton");
        Assert.Equal(
            string.Format(Texts.Get("dev_tools_file_copy_exists"), "host copy.xml"),
            patient.TextOf("CopyOutcomeText")
        );
        // The reader gets empty strings for its first two arguments and the path of the copy. The
        // address in the result shows that decryption worked, while the key is printed only as
        // asterisks.
        var host = new Wemk_HostData("", "", Path.Combine(folder, "Hosts/host copy.xml"));
        Assert.Equal(
            "Wemk Host Data Loaded\n\nServerURL\nhttps://care.test/data/\n\nSecretKey\n****\n\n",
            TestHostData.CheckHostData(host)
        );
    }

    [Theory]
    [InlineData(true, "Wemk Host Data Not Found.")]
    [InlineData(false, "Refusal")]
    public void The_viewer_needs_the_developer_setting(bool developer, string shown)
    {
        Settings.Developer = developer;
        using var patient = Patient.InScene("TestHostData").Sees(shown).Screenshot($"host-data-{developer}");
    }

    [Fact]
    public void The_token_tool_overrides_the_offline_tokens_for_a_developer_only()
    {
        // The tool's list counts only while the developer setting is on. A token that it does not
        // name, such as other, keeps its offline answer.
        new SceneObject("Tokens").Add<TokenTool>().TokenList["lesson"] = false;
        Assert.True(Account.Instance.HasToken("lesson"));

        Settings.Developer = true;
        Assert.Equal((false, true), (Account.Instance.HasToken("lesson"), Account.Instance.HasToken("other")));
    }
}
