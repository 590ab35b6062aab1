/*
 * Checks when Housekeeping collects garbage and when Scenes describes and builds a scene. Drawn is
 * called by hand in place of real frames, and its flag says whether the screen changed; enough
 * still frames in a row let a due compaction happen. Collections are detected by comparing
 * GC.CollectionCount for the oldest generation before and after. Housekeeping's state is static,
 * so Dispose switches it off and draws still frames until nothing is due.
 */
namespace Pravu.Engine.Tests;

public class HousekeepingTests : EngineTest
{
    private static readonly List<string> s_calls = [];

    public HousekeepingTests() => s_calls.Clear();

    public override void Dispose()
    {
        Housekeeping.IsOn = false;
        while (Housekeeping.CompactionDue)
            Housekeeping.Drawn(changed: false);
        base.Dispose();
    }

    [Fact]
    public void After_a_sweep_the_heap_is_compacted_only_once_the_screen_has_stood_still_for_a_while()
    {
        // While housekeeping is off, a sweep leaves nothing to do later.
        Housekeeping.Sweep();
        Assert.False(Housekeeping.CompactionDue);

        Housekeeping.IsOn = true;
        Housekeeping.Sweep();
        // A change in every fifteenth frame allows at most 14 still ones in a row, too few to
        // compact. The last change is at frame 90, so 9 still frames are already counted when the
        // loop ends.
        for (var frame = 0; frame < 100; frame++)
            Housekeeping.Drawn(changed: frame % 15 == 0);
        Assert.True(Housekeeping.CompactionDue);

        var collections = GC.CollectionCount(GC.MaxGeneration);
        for (var frame = 0; frame < 30 && Housekeeping.CompactionDue; frame++)
            Housekeeping.Drawn(changed: false);
        Assert.False(Housekeeping.CompactionDue);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    [Fact]
    public void Garbage_that_piles_up_within_one_scene_is_taken_back_at_the_next_still_moment()
    {
        Housekeeping.IsOn = true;
        // Clears away what is already due, so that the collection counted further down is caused
        // by the pages alone.
        Housekeeping.FreeMemory();
        StandStill();

        // Kept long enough to reach the oldest generation, then let go, as a page of the menu is.
        var pages = Enumerable.Range(0, 400).Select(_ => new byte[64 << 10]).ToList();
        // Each array is 65,536 bytes, small enough to start in the youngest generation, and two
        // full collections move it to the oldest. Together they come to 25 MB.
        GC.Collect();
        GC.Collect();
        pages.Clear();
        // Collects only the youngest generation, so the dropped pages remain as garbage in the
        // oldest one.
        GC.Collect(0);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Housekeeping.Drawn(changed: true);
        StandStill();
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);

        // What is left is no reason to collect again.
        collections = GC.CollectionCount(GC.MaxGeneration);
        Housekeeping.Drawn(changed: true);
        StandStill();
        Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
    }

    private static void StandStill()
    {
        for (var frame = 0; frame < 30; frame++)
            Housekeeping.Drawn(changed: false);
    }

    [Fact]
    public void Freeing_memory_between_exercises_compacts_at_once_and_leaves_nothing_due()
    {
        Housekeeping.IsOn = true;
        Housekeeping.Sweep();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Housekeeping.FreeMemory();
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
        Assert.False(Housekeeping.CompactionDue);
    }

    [Fact]
    public void What_lies_outside_the_collector_is_given_back_in_the_frame_after_the_collection()
    {
        Housekeeping.IsOn = true;
        var tidied = 0;
        void Tidy() => tidied++;
        Housekeeping.Tidying += Tidy;
        try
        {
            Housekeeping.FreeMemory();
            Housekeeping.Sweep();
            // Both calls have collected by now, but the event waits for the next frame, where it
            // is raised once for each.
            Assert.Equal(0, tidied);

            Step();
            Assert.Equal(2, tidied);
        }
        finally
        {
            // The event is static and would go on calling Tidy in later tests.
            Housekeeping.Tidying -= Tidy;
        }
    }

    [Fact]
    public void A_scene_is_described_in_the_frame_that_asks_and_built_in_the_next()
    {
        var load = Scenes.Load("Described");
        Assert.Equal(["describe"], s_calls);
        Assert.Null(Scenes.Find("Described"));

        Step();
        Assert.True(load.IsDone);
        Assert.NotNull(Scenes.Find("Described"));
    }

    [Fact]
    public void A_description_that_fails_is_reported_when_the_scene_would_be_built()
    {
        new SceneObject("Old");
        Scenes.Load("Broken");
        // The description has already thrown inside Load, but the error is held back and the old
        // scene stands until the next frame.
        Assert.NotNull(Scenes.Find("Old"));

        Step();
        TakeProblem("no description");
        // The old scene is removed even though there is nothing to put in its place.
        Assert.Null(Scenes.Find("Old"));
    }

    [Scene("Described")]
    private static Node Described()
    {
        s_calls.Add("describe");
        return new Node("Described");
    }

    [Scene("Broken")]
    private static Node Broken() => throw new InvalidOperationException("no description");
}
