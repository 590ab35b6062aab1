/*
 * Checks when a GlCache makes, keeps and disposes its objects, with no graphics card needed. A
 * Held adds its name to _gone when it is disposed, so that list shows what went and in which
 * order. The cache asks for the current scene through a lambda over _scene, so a test changes
 * scene by assigning the field.
 */
using Pravu.Desktop;

namespace Pravu.Tests;

/// <summary>What the graphics card holds for the 3D pictures goes once nothing draws it, and not before.</summary>
public sealed class GlCacheTests
{
    private readonly List<string> _gone = [];
    private string _scene = "test";

    [Fact]
    public void What_a_frame_did_not_use_goes_at_the_next_and_what_it_did_stays()
    {
        var cache = Cache();
        Assert.False(Frame(cache, "room", "panel"));
        Assert.False(Frame(cache, "room"));
        Assert.Empty(_gone);

        // The panel was last drawn in the first frame. The second tick still spares it, and this
        // third one finds a whole frame without it.
        Assert.True(Frame(cache, "room"));
        Assert.Equal(["panel"], _gone);
        Assert.Equal(["room"], cache.Keys);
    }

    [Fact]
    public void A_tidy_lets_go_of_what_only_the_scene_before_used()
    {
        var cache = Cache();
        _ = cache["room"];
        _ = cache["chair"];
        _ = cache["tablet"];
        _scene = "menu";
        // Drawn again under the menu, the tablet now counts as the menu's too, which spares it
        // below.
        _ = cache["tablet"];

        cache.DropOutside("menu");

        Assert.Equal(["room", "chair"], _gone);
        Assert.Equal(["tablet"], cache.Keys);
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void What_comes_back_after_it_went_is_made_anew()
    {
        var made = 0;
        var cache = new GlCache<string, Held>(name => new(name, _gone, ++made), () => _scene);
        _ = cache["room"];
        cache.DropAll();
        var again = cache["room"];

        Assert.Equal(2, again.Made);
        Assert.Equal(["room"], _gone);
        // The second room counts 2000 bytes; 3000 would mean that the dropped one was still
        // counted.
        Assert.Equal(again.Bytes, cache.Bytes);
    }

    /// <summary>As the renderer does: the clock moves on at the first picture of a frame, and then each is drawn.</summary>
    private static bool Frame(GlCache<string, Held> cache, params string[] drawn)
    {
        var dropped = cache.Tick(patience: 1);
        foreach (var name in drawn)
            _ = cache[name];
        return dropped;
    }

    private GlCache<string, Held> Cache() => new(name => new(name, _gone, 1), () => _scene);

    private sealed class Held(string name, List<string> gone, int made) : IGlObject
    {
        public int Made => made;

        public long Bytes => 1000 * made;

        public void Dispose() => gone.Add(name);
    }
}
