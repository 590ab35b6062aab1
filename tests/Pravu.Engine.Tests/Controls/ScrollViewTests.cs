/*
 * Checks that the wheel, the scrollbar, dragging and code move one shared scroll position. The
 * constructor builds a 400 high view over 1400 high content, which leaves 1000 to scroll, and
 * steps once so that view and bar agree before a test begins.
 */
namespace Pravu.Engine.Tests;

public sealed class ScrollViewTests : EngineTest
{
    private readonly ScrollView _view;
    private readonly Scrollbar _bar;

    public ScrollViewTests()
    {
        var bar = new Node("Bar", new Node("Handle").Fill().With<Image>())
            .Size(60, 400)
            .At(400, 0)
            .With<Image>()
            .With<Scrollbar>();
        var viewport = new Node("Viewport", new Node("Content").DockTop(1400)).Fill().With<Mask>();
        _view = OnCanvas(new Node("View", viewport, bar).Size(400, 400).With<Image>().With<ScrollView>())
            .Child<ScrollView>();
        _bar = _view.Child<Scrollbar>();
        (_bar.IsVertical, _bar.Handle, _view.VerticalScrollbar) = (true, _bar.Child("Handle"), _bar);
        Step();
    }

    /// <summary>
    /// Runs from 0 at the top to 1000 at the bottom, while VerticalPosition runs the other way,
    /// from 1 to 0.
    /// </summary>
    private float Scrolled => _view.Content.AnchoredPosition.Y;

    [Fact]
    public void The_wheel_the_bar_and_code_all_move_the_same_position()
    {
        Assert.Equal((1, 1), (_view.VerticalPosition, _bar.Value));

        _view.Sensitivity = 50;
        Pointer.MoveTo(Vector2.Zero);
        Pointer.Scroll(new(0, -5));
        Step();
        // Five notches of 50 move the content 250 of its 1000, so the bar stands at 1 - 0.25.
        Assert.Equal((250, 0.75f), (Scrolled, _bar.Value));

        _bar.Value = 1;
        Assert.Equal(0, Scrolled, 0.01f);

        Drag(new(400, 150), new(400, -500));
        Assert.Equal(0, _view.VerticalPosition);
        Assert.Equal(1000, Scrolled, 0.01f);
    }

    [Fact]
    public void A_flick_glides_on_and_comes_to_rest()
    {
        Drag(new(0, -100), new(0, -60));
        Assert.True(_view.Velocity.Y > 100);

        Pass(3);
        Assert.Equal(Vector2.Zero, _view.Velocity);
        // More than the 40 that was dragged, yet short of the end at 1000, so the glide stopped by
        // itself.
        Assert.InRange(Scrolled, 100, 999);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped)]
    [InlineData(ScrollMovement.Elastic)]
    public void Only_elastic_content_can_be_pulled_past_its_end_and_it_springs_back(ScrollMovement movement)
    {
        _view.Movement = movement;
        Drag(new(0, 100), new(0, -100));
        Assert.Equal(movement == ScrollMovement.Elastic, Scrolled < -10);

        Pass(2);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void Content_that_shrinks_to_fit_returns_to_the_top_and_the_bar_gives_back_its_room()
    {
        (_view.VerticalScrollbarRoom, _view.VerticalPosition) = (60, 0);
        Step();
        // The bar's room of 60 is taken from the width of 400.
        Assert.Equal(340, _view.Content.Width);

        _view.Content.Height = 100;
        Step();
        Assert.Equal((0, 400, false), (Scrolled, _view.Content.Width, _bar.Object.Active));
    }

    [Fact]
    public void A_view_whose_content_does_not_change_reports_nothing()
    {
        var reports = 0;
        _view.ValueChanged += _ => reports++;
        // Idle frames before and after the one change must add no report.
        Step(5);
        _view.VerticalPosition = 0.5f;
        Step(5);

        Assert.Equal(1, reports);
    }
}
