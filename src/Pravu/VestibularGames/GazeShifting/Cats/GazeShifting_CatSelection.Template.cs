/*
 * Builds the cat choice screen: a row of one card per id in CatIds, and below it the random button
 * and the cheer line. The element names are the contract with the other half of the class, which
 * finds toggles, cats, button and text by them.
 */
namespace Pravu.VestibularGames;

public sealed partial class GazeShifting_CatSelection
{
    /// <summary>
    /// The cheer card starts inactive because it shares the button's place at (0, -185);
    /// MakeCatsHappy swaps the two and ResetCatSelections swaps them back.
    /// </summary>
    [Template(nameof(GazeShifting_CatSelection))]
    private static Node Build() =>
        new Node(
            nameof(GazeShifting_CatSelection),
            Kit.Row("Cats", CatIds.Select(CatCard)).Spaced(28).Size(1320, 420).At(0, 95),
            Kit.SoftButton(nameof(ButtonRandom), "DiceMultipleOutline").Size(520, 88).At(0, -185),
            Kit.Card("Cheer", Kit.Label(nameof(CheerText)).Colored(Theme.Ink).Centered().Size(900, 88))
                .Size(960, 100)
                .At(0, -185)
                .Inactive()
        )
            .Fill()
            .Element<GazeShifting_CatSelection>();

    /// <summary>A cat asleep on its card, with its name; a chosen cat wakes, and its card is framed and ticked.</summary>
    private static Node CatCard(string id)
    {
        var chosen = new Node(
            "On",
            new Node("Frame").Fill().Painted(Theme.PrimaryWash, Theme.CardShape.Bordered(6, Theme.Primary)),
            Kit.Badge("Tick", "CheckBold", Theme.Primary, 66).Pin(new(1, 1), 16, 16)
        )
            .Fill()
            .PassesPointer();
        // The card's name carries the id: ToggleCat strips the prefix to get it back, and the
        // animator lookup expects a child called "Cat".
        return new Node(
            TogglePrefix + id,
            chosen,
            GazeShiftingCatArt
                .Figure("Cat", id)
                .At(0, 26)
                .With<GazeShiftingCatAnimator>()
                .With<GazeShifting_CatSelection_CatAnimEvents>(),
            Kit.Heading("Name")
                .Colored(Theme.Ink)
                .Centered()
                .Size(280, 56)
                .At(0, -160)
                .Preset<RichText>(text => text.Text = CatDictionary[id])
        )
            .Size(300, 420)
            .Painted(Theme.Paper, Theme.CardShape)
            .Toggles();
    }
}
