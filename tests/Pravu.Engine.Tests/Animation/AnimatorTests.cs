/*
 * Checks the Animator through what it does to scene objects: alpha, pointer hits, scale and
 * position. Most tests describe their states with Animated, which puts the animator on a stage
 * with one child, "Star", for the tracks to move. Time advances only by Step and Pass, so the
 * expected values can be worked out from the durations.
 */
namespace Pravu.Engine.Tests;

public class AnimatorTests : EngineTest
{
    [Fact]
    public void An_element_starts_hidden_and_takes_the_pointer_while_it_shows_or_fades_out()
    {
        var panel = OnCanvas(new Node("Panel").Size(200, 200).With<Block>().Pops()).Child("Panel");
        var (animator, group) = (panel.Child<Animator>(), panel.Child<CanvasGroup>());
        Assert.Equal((0, null), (group.Alpha, HitTest.At(default)));

        // The fade has to run with the time scale at 0, so that a panel can still open while the
        // game stands still.
        Time.Scale = 0;
        animator.SetBool("Show", true);
        Step();
        Assert.True(animator.IsInTransition && group.Alpha is > 0 and < 1);
        Assert.Equal(Vector3.One, panel.LocalScale);
        Pass(0.3f);
        Assert.Equal((1, false), (group.Alpha, animator.IsInTransition));

        // While it fades out it still catches the pointer, so that a second press cannot reach what lies under it.
        animator.SetBool("Show", false);
        Assert.Same(panel, HitTest.At(default));
        animator.SetBool("Show", true);
        Assert.Same(panel, HitTest.At(default));

        // After the fade the panel stays active but lets the pointer through, so being hidden
        // rests on the group and not on Active.
        animator.SetBool("Show", false);
        Pass(0.3f);
        Assert.Equal((0, false, true), (group.Alpha, group.Interactable, panel.Active));
        Assert.Null(HitTest.At(default));
    }

    [Fact]
    public void A_state_calls_its_events_in_every_round_and_puts_things_back_when_left()
    {
        var beats = 0;
        var animator = Animated(a =>
        {
            a.State("Idle");
            a.State("Beat", 1, Track.Scale("Star", 1, 3, 1)).Event(0.1f, () => beats++).Looping();
            a.Play("Beat");
        });
        // Rounds last 1 second with the event at 0.1, so it fires at 0.1 and 1.1. Playing the
        // state that already runs must not restart it: the count stays 2 and the star stays at its
        // mid-round peak of 3.
        Pass(1.5f);
        animator.Play("Beat");
        Assert.Equal(2, beats);
        Assert.Equal(3, animator.Child("Star").LocalScale.X, 0.05f);

        animator.Play("Idle");
        Assert.Equal(Vector3.One, animator.Child("Star").LocalScale);
    }

    [Fact]
    public void A_trigger_glides_on_from_where_the_last_one_left_off()
    {
        var animator = Animated(a =>
        {
            a.State("Up", 1, Track.Y("Star", 400));
            a.State("Centre", 1, Track.Y("Star", 0)).Then("Up");
        });
        animator.SetTrigger("Up");
        Pass(2);
        // The track names only its end, so it starts from the 400 that "Up" reached and is at 200
        // halfway. After 1.1 seconds it is over and has handed on to "Up".
        animator.SetTrigger("Centre");
        Pass(0.5f);
        Assert.Equal(200, animator.Child("Star").AnchoredPosition.Y, 1f);
        Pass(0.6f);
        Assert.Equal("Up", animator.CurrentState);
    }

    [Fact]
    public void Disabled_or_at_speed_zero_it_stands_still()
    {
        var animator = Animated(a => a.State("Go", 1, Track.X("Star", 0, 100).Eased(Ease.Linear)));
        animator.Play("Go");
        Pass(0.2f);
        animator.Enabled = false;
        Pass(1);
        (animator.Enabled, animator.Speed) = (true, 0);
        Pass(1);
        animator.Speed = 2;
        Pass(0.2f);
        // 0.2 seconds at speed 1 give 20 and 0.2 at speed 2 give 40; the two seconds between add
        // nothing.
        Assert.Equal(60, animator.Child("Star").AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void An_unknown_state_is_a_miss_unless_there_is_no_controller()
    {
        // With no states described, Play is ignored silently. With some, an unknown name reports a
        // problem, which TakeProblem expects and collects.
        Animated(_ => { }).Play("Anything");
        Animated(a => a.State("Idle")).Play("Wave");
        TakeProblem("Wave");
    }

    private static Animator Animated(Action<Animator> describe) =>
        new Node("Stage", new Node("Star")).With(describe).Instantiate<Animator>();

    /// <summary>
    /// Draws nothing; it gives the panel a graphic for the hit test to find.
    /// </summary>
    private sealed class Block : Graphic
    {
        protected internal override void Draw(SkiaSharp.SKCanvas canvas, Vector2 size, Color color) { }
    }
}
