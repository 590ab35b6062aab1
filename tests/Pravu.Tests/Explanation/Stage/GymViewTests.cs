/*
 * Checks the memory kept by painted views: pixels can be dropped and painted again with the same
 * result, and painting needs no second full copy. Both tests end by telling Texture to forget the
 * view they loaded.
 */
namespace Pravu.Tests;

public class GymViewTests
{
    [Fact]
    public void A_view_that_the_graphics_card_has_taken_is_let_go_of_and_drawn_alike_when_asked_for_again()
    {
        var view = Texture.Load("gym_view_park", 300)!;
        var first = view.Pixels;
        Assert.Contains(first, value => value != 0);

        view.LetGoOfPixels();
        Assert.NotSame(first, view.Pixels);
        Assert.Equal(first, view.Pixels);

        // A texture made from a bare size has nothing to be painted from again, so letting go must
        // leave its array in place.
        var shadow = new Texture(4, 4);
        var pixels = shadow.Pixels;
        shadow.LetGoOfPixels();
        Assert.Same(pixels, shadow.Pixels);
        Texture.Forget("gym_view_park", 300);
    }

    [Fact]
    public void A_view_is_painted_into_the_pixels_that_it_keeps_without_a_second_copy_at_any_moment()
    {
        // This file exists only on Linux; elsewhere the test passes without measuring.
        if (!File.Exists("/proc/self/clear_refs"))
            return;
        const int Width = 6000;
        // The high-water mark is set back to what the process holds now, so it then tells the most held while painting.
        File.WriteAllText("/proc/self/clear_refs", "5");
        var before = Kilobytes("VmRSS");
        var view = Texture.Load("gym_view_lake", Width)!;
        var rise = Kilobytes("VmHWM") - before;
        var painted = view.Pixels.LongLength / 1024;
        Texture.Forget("gym_view_lake", Width);

        // A second copy would bring the rise to about twice the painted size, so the limit of one
        // and a half times tells the two apart: 60,000 kB painted allows a rise below 90,000 kB.
        Assert.True(rise < painted * 3 / 2, $"painting {painted} kB of pixels held {rise} kB more at its most");
    }

    private static long Kilobytes(string line) =>
        long.Parse(
            File.ReadLines("/proc/self/status")
                .Single(text => text.StartsWith(line + ":"))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]
        );
}
