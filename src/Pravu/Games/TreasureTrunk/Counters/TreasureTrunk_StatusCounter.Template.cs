/*
 * Builds the parts once, without final places: ConfigureToGameMode moves and scales the clock,
 * goal and path from its layout for the mode, and LabelClock sets the label 46 times the clock's
 * scale below it. In the timed mode that is 61 - 46 × 1.1 = 10.4. Content holds all the parts so
 * that ShowCard can switch them off together with the card's own image.
 */
namespace Pravu.Games;

public sealed partial class TreasureTrunk_StatusCounter
{
    /// <summary>
    /// The clock, the goal and the path on one card, the path ending at the chest; what shows of them is set for each
    /// way a game ends.
    /// </summary>
    public static Node Build(string name) =>
        Kit.Card(
                name,
                new Node(
                    "Content",
                    Kit.Text("CountText", 44, FontWeight.Bold).Centered().Size(220, 60),
                    Kit.Text("ClockLabel", Theme.CaptionText, FontWeight.SemiBold).Centered().Muted().Size(240, 36),
                    Kit.Text("TargetText", Theme.SmallestText, FontWeight.Bold)
                        .Centered()
                        .Colored(TTColors.Wood)
                        .Size(180, 64),
                    new Node(
                        "Path",
                        new Node("PathTrack").Fill().Painted(Theme.Line, Sprite.Pill).PassesPointer(),
                        new Node("PathFill")
                            .Fill()
                            .Painted(TTColors.Gold, Sprite.Pill)
                            .PassesPointer()
                            .With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.FromLeft, 0)),
                        Kit.Picture("PathEnd", "tt_chest_closed").Size(58, 52).At(200, 2)
                    ).Size(400, 30)
                ).At(0, -22)
            )
            .Size(860, 200)
            .Element<TreasureTrunk_StatusCounter>(showing: true)
            .With<TreasureTrunk_StatusCounter>(counter =>
            {
                // These two are assigned here, while PathSlider finds itself on first use;
                // ConfigureToGameMode writes to both, so they must be set before it runs.
                counter.CountText = counter.Child<RichText>("CountText");
                counter.TargetText = counter.Child<RichText>("TargetText");
            });
}
