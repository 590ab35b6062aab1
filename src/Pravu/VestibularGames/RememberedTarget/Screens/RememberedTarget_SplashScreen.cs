using Pravu.Explanation;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>What a first-time player sees as the castle game begins: the castle, the catapult and the game's name.</summary>
public sealed class RememberedTarget_SplashScreen : UIElement
{
    public UIElement TitleCard => field ??= Child<UIElement>(nameof(TitleCard));

    /// <summary>
    /// The splash comes in under the routine's banner, which names the game already: the title card waits until the
    /// banner has gone, rather than peek out from under its edge.
    /// </summary>
    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        if (show)
            Run(ShowTitleOnceTheBannerHasGone());
    }

    private Routine ShowTitleOnceTheBannerHasGone()
    {
        TitleCard.Display(false, playSounds: false);
        yield return Wait.While(() => IntroBanner.IsDisplaying);
        TitleCard.Display(true, playSounds: false);
    }

    [Template(nameof(RememberedTarget_SplashScreen))]
    private static Node Build() =>
        new Node(
            nameof(RememberedTarget_SplashScreen),
            Kit.Picture("Landscape", "rt_bg_meadow").Size(1920, 1080).With<GameBackdrop>(),
            Kit.Picture("SplashArt", "rt_splash").Size(1100, 560).At(0, 120),
            Kit.Card(
                    nameof(TitleCard),
                    Kit.Title("SplashTitle").Reads("remembered_target_splash_title").Centered().Fill(new Edges(24))
                )
                .Size(900, 120)
                .At(0, -230)
                .Element()
        )
            .Fill()
            .Element<RememberedTarget_SplashScreen>();
}
