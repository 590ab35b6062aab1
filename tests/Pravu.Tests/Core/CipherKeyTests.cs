/*
 * Checks which key Encryption works with. A key in Settings comes first; without one, the first
 * encryption makes a key and keeps it in the DeviceKey file under the data folder. Text stored
 * under the shipped key can be read in both cases. A key file that cannot be used is moved aside
 * and replaced.
 */
using System.Security.Cryptography;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CipherKeyTests
{
    private static readonly CipherKey s_shipped = CipherKey.FromText(
        "qowvexdrumplinbacsotyrehgiwzeluk",
        "pelzuvocrexwidna"
    );

    /// <summary>
    /// Built from the same two texts that the tests put into Settings, so that reading with it
    /// shows which key was used.
    /// </summary>
    private static readonly CipherKey s_configured = CipherKey.FromText(
        "zyxwvutsrqponmlkjihgfedcbazyxwvu",
        "ponmlkjihgfedcba"
    );

    [Fact]
    public void Without_a_configured_key_each_installation_makes_its_own_and_keeps_it()
    {
        // This first encryption makes the key file, so the file can be read only after it.
        var stored = Encryption.EncryptString("my knee hurts");
        var made = File.ReadAllText(DeviceKey.FilePath);
        Assert.ThrowsAny<CryptographicException>(() => Encryption.DecryptString(stored, s_shipped));
        // File modes of this kind cannot be read on Windows. Elsewhere only the owner may read and
        // write the key.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DeviceKey.FilePath));

        // Another installation has another key, and this one's comes back from its file.
        var home = Platform.DataFolder;
        // With another data folder the next encryption finds no key file and makes its own. One
        // key gives the same result for the same text, so a different result shows a different
        // key. The folder is set back before the first text is read again.
        Platform.DataFolder = Path.Combine(Sandbox.Current.Folder, "Elsewhere");
        Assert.NotEqual(stored, Encryption.EncryptString("my knee hurts"));
        Platform.DataFolder = home;

        Assert.Equal("my knee hurts", Encryption.DecryptString(stored));
        Assert.Equal(made, File.ReadAllText(DeviceKey.FilePath));
    }

    [Fact]
    public void A_configured_key_wins_and_no_key_of_the_installation_is_made()
    {
        (Settings.EncryptionKey, Settings.EncryptionIV) = ("zyxwvutsrqponmlkjihgfedcbazyxwvu", "ponmlkjihgfedcba");

        var stored = Encryption.EncryptString("¿Qué tal?");

        Assert.Equal("¿Qué tal?", Encryption.DecryptString(stored, s_configured));
        Assert.False(File.Exists(DeviceKey.FilePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_stored_under_the_shipped_key_is_still_read(bool configured)
    {
        if (configured)
            (Settings.EncryptionKey, Settings.EncryptionIV) = ("zyxwvutsrqponmlkjihgfedcbazyxwvu", "ponmlkjihgfedcba");

        Assert.Equal("¿Qué tal?", Encryption.DecryptString("YrDX4CvMGJ1EPkQ2XEE7ww=="));
        // The old key is for reading only: new text comes out differently, with a configured key
        // or without.
        Assert.NotEqual("YrDX4CvMGJ1EPkQ2XEE7ww==", Encryption.EncryptString("¿Qué tal?"));
    }

    [Fact]
    public void A_damaged_key_file_is_kept_aside_and_replaced()
    {
        // The bad file has to be there before the first encryption, which is when the key is read.
        SafeFile.Write(DeviceKey.FilePath, "not a key");
        Sandbox.Expect("holds no key");

        var stored = Encryption.EncryptString("x");

        Assert.NotEqual("not a key", File.ReadAllText(DeviceKey.FilePath));
        Assert.Equal("x", Encryption.DecryptString(stored));
        var aside = Assert.Single(Directory.GetDirectories(Path.Combine(Platform.DataFolder, "Unreadable")));
        Assert.Equal("not a key", File.ReadAllText(Path.Combine(aside, DeviceKey.FileName)));
        // The folder is handed out once; asking again gives null.
        Assert.Equal(aside, DeviceKey.TakeSetAsideFolder());
        Assert.Null(DeviceKey.TakeSetAsideFolder());
    }
}
