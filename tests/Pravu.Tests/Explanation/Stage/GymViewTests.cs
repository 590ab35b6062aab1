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

        var shadow = new Texture(4, 4);
        var pixels = shadow.Pixels;
        shadow.LetGoOfPixels();
        Assert.Same(pixels, shadow.Pixels);
        Texture.Forget("gym_view_park", 300);
    }
}
