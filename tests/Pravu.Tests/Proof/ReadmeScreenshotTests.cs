/*
 * Takes each screen in ReadmeScreens.All anew and compares it with the picture saved for the
 * README. A difference fails the row, and the message names up to five places and the command that
 * renews the pictures.
 */
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

public class ReadmeScreenshotTests
{
    public static TheoryData<string> Screens => [.. ReadmeScreens.All.Keys];

    [KeepsItsLanguage]
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_readme_shows_each_screen_as_it_is_now(string name)
    {
        using var saved = SKBitmap.Decode(ReadmeScreens.PathOf(name));
        using var now = ReadmeScreens.Take(name);

        var differences = ReadmeScreens.Differences(saved, now);

        Assert.True(
            differences.Count == 0,
            $"docs/screenshots/{name}.png differs from the screen at {string.Join(", ", differences.Take(5))}: "
                + "run ./dev readme to take the screenshots again"
        );
    }
}
