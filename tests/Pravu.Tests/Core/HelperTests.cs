/*
 * Checks small helpers that the rest of the app builds on: the cipher, the settings, the host data
 * file, and the parsing, phrasing, geometry and fading in Utilities. The tests do not depend on
 * each other, and most call the helper directly without a screen. Those that touch files or keys
 * work in the sandbox's folder.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HelperTests
{
    [Fact]
    public void The_cipher_gives_back_what_it_was_given_and_refuses_what_it_did_not_write()
    {
        var stored = Encryption.EncryptString("¿Qué tal?");
        // Base64 of 16 bytes is 24 characters long, so this short text fills one block. Encrypting
        // it again must give the same result.
        Assert.Equal((24, stored), (stored.Length, Encryption.EncryptString("¿Qué tal?")));
        Assert.Equal("¿Qué tal?", Encryption.DecryptString(stored));
        // Text that is not Base64 gives an empty string, while Base64 that does not decrypt
        // throws. "AAAAAAA=" holds 5 bytes, which is no whole block; the 32 bytes on the last line
        // are whole blocks, but the cipher did not write them.
        Assert.Equal("", Encryption.DecryptString("%%%"));
        Assert.ThrowsAny<CryptographicException>(() => Encryption.DecryptString("AAAAAAA="));
        Assert.ThrowsAny<CryptographicException>(() => Encryption.DecryptString(Convert.ToBase64String(new byte[32])));
    }

    [Fact]
    public void The_environment_overrides_the_settings_file()
    {
        var environment = new Dictionary<string, string>
        {
            ["PRAVU_SERVER_URL"] = "https://b.test/data",
            ["PRAVU_DEVELOPER"] = "1",
        };
        // The lookup returns null for a variable that is not set, and the value then comes from
        // the file.
        var source = new SettingsSource(
            """{ "server_url": "https://a.test/", "flex_platform": true, "developer": false }""",
            environment.GetValueOrDefault
        );

        // The address from the environment wins and gets a slash at its end. A setting found in
        // neither place reads as an empty string.
        Assert.Equal(("https://b.test/data/", ""), (source.BaseAddress("server_url"), source.Text("offline_login")));
        // "1" from the environment counts as true and beats the false in the file; flex_platform
        // is set in the file alone.
        Assert.True(source.Flag("developer") && source.Flag("flex_platform"));
    }

    [Fact]
    public void A_host_data_file_replaces_the_defaults_when_it_can_be_read()
    {
        // Each call makes a new host object, so the file is read afresh. The pattern "is var"
        // matches whatever it is given and only serves to name the object, so the default branch
        // is not reached.
        var path = Path.Combine(Sandbox.Current.Folder, "hosturl.dat");
        (string, string, bool) Load() =>
            new Wemk_HostData("default", "key", path) is var host
                ? (host.ServerURL, host.SecretKey, host.LoadedFromFile)
                : default;
        Assert.Equal(("default", "key", false), Load());

        // Whoever installs the app writes it, so it is under the configured key, or the one that used to ship.
        var host = "<host><serverurl>other</serverurl><secretkey>k2</secretkey></host>";
        // Text under the installation's own key is refused, and the defaults stay; the same text
        // under Encryption.Deployment is accepted.
        File.WriteAllText(path, Encryption.EncryptString(host));
        Sandbox.Expect("Could not read " + path);
        Assert.Equal(("default", "key", false), Load());
        File.WriteAllText(path, Encryption.EncryptString(host, Encryption.Deployment));
        Assert.Equal(("other", "k2", true), Load());
        (Settings.EncryptionKey, Settings.EncryptionIV) = ("zyxwvutsrqponmlkjihgfedcbazyxwvu", "ponmlkjihgfedcba");
        // The file has not changed, but a key is now configured, and the file was written under
        // another one. Written again with the configured key, it is read.
        Assert.Equal(("default", "key", false), Load());
        File.WriteAllText(path, Encryption.EncryptString(host));
        Assert.Equal(("other", "k2", true), Load());

        // Damaged by the cipher, by the disk, or written for another version: each is logged, and the defaults hold.
        string[] damaged =
        [
            "AAAAAAA=",
            "%%%",
            "",
            Encryption.EncryptString("<host><serverurl>other"),
            Encryption.EncryptString("<host><serverurl>other</serverurl></host>"),
        ];
        // The five texts fail at different points: the first in the cipher, the next two give no
        // XML to read, the fourth breaks off in the middle of its XML, and the last lacks the
        // secretkey element.
        foreach (var text in damaged)
        {
            File.WriteAllText(path, text);
            // Counted before the load, so that each damaged file is shown to add exactly one line
            // to the log.
            var errors = Sandbox.Current.Log.Count(line => line.StartsWith("Could not read " + path));
            Assert.Equal(("default", "key", false), Load());
            Assert.Equal(errors + 1, Sandbox.Current.Log.Count(line => line.StartsWith("Could not read " + path)));
        }
        Sandbox.Expect("hosturl.dat");
    }

    [Fact]
    public void Numbers_and_dates_do_not_follow_the_machine()
    {
        // A culture with a decimal comma and the day before the month, so that a helper which
        // followed the machine would give other results below.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            DateTimeFormat = { ShortDatePattern = "d/M/yyyy" },
        };
        var time = new DateTime(2024, 3, 5, 14, 7, 9);

        Assert.Equal("3/5/2024 2:07:09 PM", Utilities.DateTimeToUSRegionString(time));
        Assert.Equal(time, Utilities.ParseDate("3/5/2024 2:07:09 PM", default));
        Assert.Equal(1.5f, XElementUtil.ParseFloatParam(XElement.Parse("<a b='1.5' />"), "b"));
        // A missing third number becomes 0.
        Assert.Equal(new Vector3(1.5f, 2, 0), Utilities.StringToVector3("(1.5, 2)"));
        // A decimal comma is refused with null and not read as 125 or 12.5.
        Assert.Equal((12.5f, (float?)null), (Utilities.ParseFloat("12.5")!.Value, Utilities.ParseFloat("12,5")));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    [Fact]
    public void Texts_are_counted_and_phrased()
    {
        // Takes the first n items for n from 0 to 3; a comma stands before "and" only when there
        // are three.
        Assert.Equal(
            ["", "a", "a and b", "a, b, and c"],
            Enumerable.Range(0, 4).Select(n => Utilities.FormatAsListStatement(new[] { "a", "b", "c" }[..n]))
        );
        // Whole hours are dropped: 3725 seconds are 1 hour, 2 minutes and 5 seconds, and give
        // "2:05". 59.9996 rounds up to a full minute, "1:00", and not "0:60".
        Assert.Equal(
            ["1:05", "2:05", "1:00"],
            new[] { 65, 3725, 59.9996f }.Select(Utilities.FormatToMinutesAndSeconds)
        );
        // The tags, [LB] and {N} do not count as words, and [LB] parts the two that do.
        Assert.Equal(2, Utilities.GetWordCount("<b>Hello</b>[LB]world {N}"));
        // The ampersand stays escaped in the result, and the text of the insert_line_text
        // attribute follows on a line of its own.
        Assert.Equal(
            "Yes &amp; no\nI agree\n",
            VisibleTextElements.GetInnerText(
                XElement.Parse("<a><Response insert_line_text='I agree'>Yes &amp; no</Response></a>"),
                ["Resp"]
            )
        );
    }

    [Fact]
    public void Geometry_follows_the_pivot_and_a_full_turn_is_360()
    {
        // With the pivot at the top left, the position is that corner. The right edge is 10 + 100
        // = 110 and the bottom is 20 - 50 = -30, as y grows upwards.
        var box = new SceneObject("Box") { Pivot = new(0, 1) };
        Utilities.SetRectTransform(box, 10, 20, 100, 50);

        Assert.Equal(
            (10, 20, 110, -30),
            (
                Utilities.GetLeftInWorldSpace(box),
                Utilities.GetTopInWorldSpace(box),
                Utilities.GetRightInWorldSpace(box),
                Utilities.GetBottomInWorldSpace(box)
            )
        );
        // Straight to the right gives 360 and not 0; the angle grows counterclockwise, so up is 90
        // and down is 270.
        Assert.Equal(
            [360, 90, 270],
            new Vector2[] { new(1, 0), new(0, 1), new(0, -1) }.Select(v => Utilities.Vector2ToAngle(v, default))
        );
    }

    [Fact]
    public void A_fade_reaches_the_meshes_below_an_object()
    {
        var box = new SceneObject("Box");
        var mesh = new SceneObject("Lid", box).Add<MeshRenderer>();

        // The fade is started on the parent, though only its child has a mesh.
        Patient.OnEmptyScreen().Finish(Utilities.FadeToAlpha(0.25f, 1, box)).Step();

        Assert.Equal(0.25f, mesh.Material.Color.A);
    }
}
