/*
 * Builds a row of three swatches with captions and fills it from a result. Setup runs for each
 * result displayed and sets both text and visibility, so an entry hidden for one result can return
 * for the next.
 */
namespace Pravu.ClinicalTests;

/// <summary>The legend of a graph's bands. A band without a text has no entry.</summary>
public sealed class GraphQualifierGrid : Component
{
    public static Node Build() =>
        Kit.Row(
                "Legend",
                Entry("GoodHealth", Kyv_Result.GreenResultColor),
                Entry("ModerateHealth", Kyv_Result.YellowResultColor),
                Entry("BadHealth", Kyv_Result.RedResultColor)
            )
            .Spaced(16)
            .KeepsHeight()
            .With<GraphQualifierGrid>();

    /// <summary>A result without a rating has no bands, and so no legend.</summary>
    public void Setup(Kyv_Result result)
    {
        Show("GoodHealth", result.MildResultText, result.Name + "_mild_result", result.HasRating);
        Show("ModerateHealth", result.ModerateResultText, result.Name + "_moderate_result", result.HasRating);
        Show("BadHealth", result.RedBandText, result.Name + "_greater_result", result.HasRating);
    }

    private void Show(string name, string text, string key, bool rated)
    {
        // A missing text comes back as its own key, so a text equal to its key means the band has
        // no words. For a Name of "walk", "walk_mild_result" as the text hides the GoodHealth
        // entry.
        var entry = Child(name);
        (entry.Child<RichText>().Text, entry.Active) = (text, rated && text != key);
    }

    private static Node Entry(string name, Color color) =>
        Kit.Row(
                name,
                new Node("Swatch").Fixed(26, 26).Painted(color, Sprite.Rounded(6)),
                Kit.Caption("Text").Shrinks().Tall(64).Grows()
            )
            .Spaced(10)
            .Grows();
}
