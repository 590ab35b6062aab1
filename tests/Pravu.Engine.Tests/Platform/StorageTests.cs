namespace Pravu.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pravu-").FullName;

    public StorageTests() => Platform.DataFolder = _folder;

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Preferences_keep_their_types_across_runs()
    {
        Preferences.SetString("name", "Lucía");
        Preferences.SetInt("count", 2);
        Preferences.SetFloat("volume", 0.35f);
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        Preferences.Reload();

        Assert.Equal(
            ("Lucía", 2, 0.35f),
            (Preferences.GetString("name"), Preferences.GetInt("count"), Preferences.GetFloat("volume"))
        );
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_damaged_preference_file_starts_afresh()
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{\"count\": 2, \"na");
        Assert.False(Preferences.HasKey("count"));

        Preferences.SetInt("count", 3);
        Preferences.Reload();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Theory]
    [InlineData("ann.lee@example.org", "ann.lee@example.org")]
    [InlineData("../../etc", ".._.._etc")]
    [InlineData("C:\\Windows", "C__Windows")]
    [InlineData("..", "__")]
    [InlineData("", "_")]
    public void A_name_from_outside_stays_in_its_folder(string text, string name) =>
        Assert.Equal(name, SafeFile.Name(text));

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    public void Only_web_addresses_reach_the_opener(string address, bool opens)
    {
        Platform.AddressOpener = new WillingOpener();
        Assert.Equal(opens, Platform.OpenAddress(address));
        Platform.AddressOpener = null;
    }

    private sealed class WillingOpener : IAddressOpener
    {
        public bool Open(Uri address) => true;
    }
}
