/*
 * Checks that poses stored by SolvedPoses equal those worked out directly by ClipReader. Each
 * cache test first points Platform.CacheFolder at a folder in its own sandbox, then calls Around
 * repeatedly for the same bundle: the first call fills the cache and a later one reads or mends
 * it. Keys turns a bundle into text for comparison, and the last test guards the properties that a
 * stored pose depends on.
 */
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SolvedPosesTests
{
    // Standing with hands on a chair, lying with sliding heels, lying on the side, and seated with a band.
    private static readonly string[] s_bundles =
    [
        "animations_sit_to_stand",
        "animations_heel_slides",
        "animations_clamshells",
        "animations_biceps_curls",
    ];

    [Fact]
    public void Poses_recalled_from_the_cache_are_the_ones_worked_out()
    {
        // Set before the first call of Around, so that the cache starts empty and the files
        // counted at the end come from this test.
        Platform.CacheFolder = Path.Combine(Sandbox.Current.Folder, "Cache");
        foreach (var name in s_bundles)
        {
            // Read without the cache, as the standard for both the call that stores and the call
            // that recalls.
            var worked = ClipReader.Read(ClipLine.OfBundle(name));
            var stored = SolvedPoses.Around(name, () => ClipReader.Read(ClipLine.OfBundle(name)));
            var recalled = SolvedPoses.Around(name, () => ClipReader.Read(ClipLine.OfBundle(name)));

            Assert.Equal(Keys(worked), Keys(stored));
            Assert.Equal(Keys(worked), Keys(recalled));
            Assert.Empty(recalled.Errors);
        }
        // One file for each bundle: the recalling call must find the stored file instead of adding
        // another.
        Assert.Equal(
            s_bundles.Length,
            Directory.GetFiles(Platform.CacheFolder, "*.bin", SearchOption.AllDirectories).Length
        );
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("noise")]
    public void A_damaged_cache_is_worked_out_again_and_mended(string damage)
    {
        Platform.CacheFolder = Path.Combine(Sandbox.Current.Folder, "Cache");
        const string name = "animations_sit_to_stand";
        var worked = Keys(SolvedPoses.Around(name, () => ClipReader.Read(ClipLine.OfBundle(name))));
        var file = Directory.GetFiles(Platform.CacheFolder, "*.bin", SearchOption.AllDirectories).Single();
        var whole = File.ReadAllBytes(file);
        // Noise keeps the file's length, so length alone cannot reveal it. The cast keeps the low
        // eight bits: index 6 gives 233, and index 7 gives 270 - 256 = 14. The other case keeps
        // the first half of the bytes.
        File.WriteAllBytes(
            file,
            damage == "noise" ? [.. whole.Select((_, index) => (byte)(index * 37 + 11))] : whole[..(whole.Length / 2)]
        );

        Assert.Equal(worked, Keys(SolvedPoses.Around(name, () => ClipReader.Read(ClipLine.OfBundle(name)))));
        // Mending must restore the file byte for byte, so writing the same poses twice has to give
        // the same bytes.
        Assert.Equal(whole, File.ReadAllBytes(file));
    }

    /// <summary>
    /// Reflection promises no order of properties, so the names are sorted before they are
    /// compared. Adding, removing or renaming a public property of these types fails the test.
    /// </summary>
    [Fact]
    public void A_stance_is_known_by_all_that_it_holds()
    {
        // Working out a key pose reads these; a new one must be part of the key, or old poses would be recalled.
        Assert.Equal(
            ["Anchor", "Angles", "Facing", "Feet", "Hands", "Spot", "Support"],
            typeof(Stance).GetProperties().Select(property => property.Name).Order()
        );
        Assert.Equal(
            ["Bone", "BoneSide", "Fingers", "IsOnSurface", "Palm", "Point"],
            typeof(HandPin).GetProperties().Select(property => property.Name).Order()
        );
        Assert.Equal(
            ["Contact", "Heading", "HoldsSole", "Point"],
            typeof(FootPin).GetProperties().Select(property => property.Name).Order()
        );
    }

    /// <summary>Every number of every key, with the pins of the feet, as text that compares exactly.</summary>
    private static List<string> Keys(ClipBundle bundle) =>
        [
            .. bundle.Clips.Values.SelectMany(clip =>
                clip.Keys.Select(key =>
                    $"{clip.Name} {key.Time:R}: {string.Join(' ', key.Pose.Pose.Values.Select(value => value.ToString("R")))}"
                    + $" {string.Join(' ', key.Pose.Stance.Feet.Select(pin => pin?.ToString()))}"
                    + $" {string.Join(' ', key.Pose.Figure.Palm(BodySide.Left), key.Pose.Figure.PointOf(Bone.Foot))}"
                )
            ),
        ];
}
