using System.Runtime.CompilerServices;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What a search game leaves behind once it has gone.</summary>
public class ItemSearchMemoryJourneys
{
    [Fact]
    public void A_game_that_has_gone_keeps_no_hold_on_the_lesson_that_it_was_to_hand_back_to()
    {
        using var patient = Patient.SignIn("rosa");
        var lesson = PlayAndLeave(patient);
        patient.Wait(0.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Null(ItemSearch.Instance);
        Assert.False(lesson.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLeave(Patient patient)
    {
        // Stands for the lesson's scene, which the callback holds.
        var lesson = new byte[1 << 20];
        var game = ItemSearchStage.Begin(patient, () => GC.KeepAlive(lesson));
        patient.Take("glasses");
        game.Object.Destroy();
        return new(lesson);
    }
}
