/*
 * Checks that a weak instance reads as null once its component is destroyed, lets the collector
 * take it, and still returns a live one. Both tests write the same static holder.
 */
using System.Runtime.CompilerServices;

namespace Pravu.Engine.Tests;

public class WeakInstanceTests : EngineTest
{
    private static readonly WeakInstance<Probe> s_instance = new();

    [Fact]
    public void A_destroyed_part_reads_as_absent_and_goes_with_its_scene()
    {
        var gone = Hold();
        Assert.Null(s_instance.Value);
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(gone.IsAlive);
        Assert.Null(s_instance.Value);
    }

    [Fact]
    public void A_live_part_stays_however_often_the_collector_runs()
    {
        var live = new SceneObject("Live").Add<Probe>();
        s_instance.Value = live;
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(live, s_instance.Value);
        Assert.True(s_instance.Holds(live));
        Assert.False(s_instance.Holds(new SceneObject("Other").Add<Probe>()));
    }

    /// <summary>
    /// Kept out of line so that no local of the test's own frame still refers to the component when
    /// the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Hold()
    {
        var part = new SceneObject("Gone").Add<Probe>();
        s_instance.Value = part;
        Step();
        part.Object.Destroy();
        Step();
        // The holder still recognises the destroyed component here, although its value already
        // reads as null to the caller.
        Assert.True(s_instance.Holds(part));
        return new(part);
    }
}
