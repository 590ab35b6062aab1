namespace Pravu.VestibularGames;

/// <summary>What a first-time player sees as the castle game begins: the castle, the catapult and the game's name.</summary>
public sealed class RememberedTarget_SplashScreen : UIElement
{
    [Template(nameof(RememberedTarget_SplashScreen))]
    private static Node Build() =>
        new Node(
            nameof(RememberedTarget_SplashScreen),
            Kit.Picture("Landscape", "rt_bg_meadow").Size(1920, 1080),
            Kit.Picture("SplashArt", "rt_splash").Size(1100, 560).At(0, 120),
            Kit.Card(
                    "TitleCard",
                    Kit.Title("SplashTitle").Reads("remembered_target_splash_title").Centered().Fill(new Edges(24))
                )
                .Size(900, 120)
                .At(0, -230)
        )
            .Fill()
            .Element<RememberedTarget_SplashScreen>();
}
