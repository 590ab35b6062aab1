using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The search game on a screen of its own, its tour closed, for the journeys through its menus and results.</summary>
internal static class ItemSearchStage
{
    public static ItemSearch Begin(Patient patient, Action? onAllAttemptsComplete = null)
    {
        var game = patient.Show<ItemSearch>(Templates.Load(nameof(ItemSearch))!);
        game.Begin(onAllAttemptsComplete ?? (() => { }));
        patient.Press("TutorialButtonX");
        return game;
    }

    public static is_Attempt Attempt(ItemSearch game) => game.CurrentAttempt!;

    /// <summary>Taps an item of the room on screen and takes it.</summary>
    public static Patient Take(this Patient patient, string item) =>
        patient.Press("Rooms/" + item).Press("ButtonTakeIt").Wait(0.8f);
}
