/*
 * Runs the tween helpers on a hosted image and checks the values that they produce as frames pass.
 * Time moves only when a test steps the world or lets the patient wait.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class SimpleTweenTests
{
    /// <summary>
    /// Field initialisers run in the order of the text, so the screen is there before the host
    /// object is made.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly Image _host = new SceneObject("Host").Add<Image>();

    [Fact]
    public void A_tween_updates_at_once_and_is_not_disturbed_by_one_with_nothing_to_do()
    {
        List<float> values = [];
        var tween = new SimpleTween(_host, values.Add, useDefaultTweenCurve: false);
        World.Step(0.25f);
        // Quarters of a second through a run from 0 to 10 give 2.5, 5, 7.5 and 10, and the end
        // value comes once more. The call from 5 to 5 adds nothing, and the one of no length gives
        // its goal, 3.
        tween.TweenTimed(0, 10, 1);
        Assert.Null(tween.TweenTimed(5, 5, 1));
        for (var frame = 0; frame < 8; frame++)
            World.Step(0.25f);
        tween.TweenTimed(0, 3, 0);

        Assert.Equal([2.5f, 5, 7.5f, 10, 10, 3], values);
    }

    [Fact]
    public void The_punch_curve_swings_a_little_way_out_and_back()
    {
        List<float> values = [];
        new SimpleVectorTween(_host, at => values.Add(at.X), SimpleTween.GetPunchCurve()).TweenTimed(
            default,
            new(27),
            1
        );
        _patient.Wait(1.2f);

        // The swing peaks at about 4/27 of the distance, or 0.15.
        Assert.Equal(4, values.Max(), 0.01f);
        Assert.Equal(0, values[^1]);
    }

    [Fact]
    public void A_rectangle_lands_on_the_offsets_of_another()
    {
        var goal = new Node("Goal").Size(200, 80).At(300, -40).Build();
        new SimpleRectTransformTween(_host, _host.Object).TweenSpeed(_host.Object, goal, 500);
        _patient.Wait(1);

        Assert.Equal(goal.WorldRect, _host.Object.WorldRect);
    }

    [Fact]
    public void A_pulse_that_is_switched_off_finishes_at_its_normal_size()
    {
        var pulse = new PulseHelper(_host, 1.1f) { Pulsing = true };
        // Switching off near the peak of 1.1 leaves the pulse some way to shrink.
        _patient.WaitUntil(() => _host.Object.LocalScale.X > 1.09f, 1);
        pulse.Pulsing = false;
        _patient.Wait(1.6f);

        Assert.Equal(Vector3.One, _host.Object.LocalScale);
    }

    [Fact]
    public void A_constant_lerp_covers_the_same_share_in_every_frame()
    {
        var value = 0f;
        // Half of what remains goes in each frame: 0 to 4, then 4 to 6.
        new ConstantFloatLerp(_host, () => value, next => value = next, 0.5f).Set(8);
        _patient.Step(2);

        Assert.Equal(6, value);
    }

    [Fact]
    public void Sprite_stepping_leaves_out_the_first_and_the_last_sprite()
    {
        var stepper = _host.Object.Add<TweenAnimator_SpriteArray>();
        stepper.SpriteList = [.. "01234".Select(name => Sprite.Circle.Named($"{name}"))];
        stepper.InitAnimationState(0);
        Assert.Equal("1", _host.Sprite!.Name);

        stepper.Animate(1, speed: 1);
        _patient.Wait(1.2f);
        Assert.Equal("3", _host.Sprite.Name);
    }
}
