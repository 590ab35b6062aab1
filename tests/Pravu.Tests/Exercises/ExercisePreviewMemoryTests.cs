/*
 * Checks that exercise previews are shared while in use but not kept alive afterwards, by
 * following one through a weak reference across a full collection.
 */
using System.Runtime.CompilerServices;
using Pravu.Exercises;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What the exercises' previews keep once no screen shows them.</summary>
public class ExercisePreviewMemoryTests
{
    [Fact]
    public void A_preview_is_shared_while_it_is_held_and_let_go_after()
    {
        using var patient = Patient.OnEmptyScreen();
        var name = ExercisePictures.All.First().Exercise;

        var preview = Shown(name);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(preview.IsAlive);
        Assert.NotNull(ExercisePictures.Preview(name));
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the preview lingers in the test's own frame,
    /// where it could outlive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Shown(string name)
    {
        var preview = ExercisePictures.Preview(name);
        Assert.NotNull(preview);
        Assert.Same(preview, ExercisePictures.Preview(name));
        return new(preview);
    }
}
