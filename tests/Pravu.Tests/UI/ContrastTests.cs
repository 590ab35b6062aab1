/*
 * Computes the contrast ratio of colour pairs from the app's theme and result bands and fails with
 * the measured ratio when a pair is too weak. Each colour channel is made linear, the channels are
 * weighted into a luminance, and two luminances give the ratio.
 */
using Pravu.ClinicalTests;
using Pravu.Questionnaires;

namespace Pravu.Tests;

/// <summary>The contrasts that a reader with weak sight needs, worked out as the accessibility guidelines do.</summary>
public class ContrastTests
{
    [Fact]
    public void A_score_reads_at_four_and_a_half_to_one_on_the_colour_of_each_band()
    {
        Color[] bands = [Kyv_Result.GreenResultColor, Kyv_Result.YellowResultColor, Kyv_Result.RedResultColor];
        var score = new TUG_Result(false, 10).TestScoreColor;
        Assert.All(
            bands,
            band => Assert.True(Contrast(score, band) >= 4.5, $"{Contrast(score, band):0.00} on {band.ToHex()}")
        );
    }

    [Fact]
    public void The_edge_of_a_field_or_a_box_is_three_to_one_on_paper_and_on_the_ground()
    {
        Assert.All(
            new[] { Theme.Paper, Theme.Ground },
            ground =>
                Assert.True(
                    Contrast(Theme.Outline, ground) >= 3,
                    $"{Contrast(Theme.Outline, ground):0.00} on {ground.ToHex()}"
                )
        );
    }

    private static double Contrast(Color a, Color b)
    {
        // Sorting the two first keeps the ratio at 1 or more, whichever way round the colours are
        // passed. White on black gives 1.05 / 0.05 = 21.
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// Expects a channel from 0 to 1, not 0 to 255; 0.5 comes out at about 0.21.
    /// </summary>
    private static double Linear(float channel) =>
        channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
