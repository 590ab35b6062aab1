/*
 * Builds the node tree of the remembered-target screen, with the castle wall as three rows of six
 * blocks. In CastleWall the remainder of i by 6 gives the column and the quotient the row, so
 * block 7 stands in column 1 of row 1, at (-300, 140). The columns run from -500 to 500, the same
 * span in which the game places its targets.
 */
namespace Pravu.VestibularGames;

public sealed partial class RememberedTarget_MainGameplay
{
    /// <summary>
    /// TapArea and ReadyButton start inactive, as each is switched on only while a round waits for
    /// it. The game looks nodes up by these names, and it fills "CastleBarFill", not the
    /// "CastleBar" behind it.
    /// </summary>
    [Template(nameof(RememberedTarget_MainGameplay))]
    private static Node Build() =>
        StandInScreen.Screen<RememberedTarget_MainGameplay>(
            nameof(RememberedTarget_MainGameplay),
            CastleWall(),
            new Node("TapArea").Fill().Painted(Color.White.WithAlpha(0)).With<Button>().With<ButtonPanel>().Inactive(),
            StandInScreen.Target(),
            StandInScreen.Caption(),
            Kit.MainButton("ReadyButton", "EyeClosed")
                .Reads("rt_game_ready_button")
                .Size(380, 100)
                .At(0, -440)
                .Inactive(),
            Kit.Card(
                    "CastleCard",
                    Kit.Label("CastleLabel").Size(330, 44).At(0, 18),
                    new Node(
                        "CastleBar",
                        new Node("CastleBarFill")
                            .Fill()
                            .Painted(Theme.Success, Theme.ControlShape)
                            .With<Image>(bar => bar.FillMethod = FillMethod.FromLeft)
                    )
                        .Size(300, 22)
                        .At(0, -24)
                        .Painted(Theme.Line, Theme.ControlShape)
                )
                .Size(380, 120)
                .At(0, 470),
            StandInScreen.Timer()
        );

    // Stone blocks behind the targets, so that the patient sees what she is aiming at.
    private static Node CastleWall() =>
        new Node(
            "Castle",
            Enumerable
                .Range(0, 18)
                .Select(i =>
                    new Node($"Block{i}")
                        .Size(200, 110)
                        .At(-500 + i % 6 * 200, 260 - i / 6 * 120)
                        .Painted(i % 2 == 0 ? Color.FromHex("B9B2A6") : Color.FromHex("A59D90"), Theme.ControlShape)
                        .PassesPointer()
                )
        ).Fill();
}
