/*
 * Lays out the one screen that the concrete games share, with T as the element that runs it. The
 * node names are a contract: the game looks up its target, plant, caption and grow button by them,
 * so rename both sides together.
 */
using Pravu.Sensors;

namespace Pravu.VestibularGames;

public abstract partial class VorGameplayStandIn
{
    protected static Node Build<T>(string name)
        where T : VorGameplayStandIn, new() =>
        StandInScreen.Screen<T>(
            name,
            StandInScreen.Target(),
            new Node(
                "PlantPot",
                Kit.Icon("Plant", "Sprout", Theme.Success, 150).At(0, 50),
                Kit.Label("PlantLabel").Centered().Size(300, 50).At(0, -80)
            )
                .Size(320, 260)
                .At(540, -60)
                .Painted(Theme.Paper.WithAlpha(0.92f), Theme.CardShape),
            StandInScreen.Caption(),
            Kit.GoButton("GrowButton", "Sprout").Reads("vor_game_grow_button").Size(420, 110).At(0, -440),
            StandInScreen.Timer(),
            StandInScreen.Countdown(),
            VorHeadDistanceLightbox.Build()
        );
}
