/*
 * Checks the tweens started on a scene object, using one box that each test gets afresh. They
 * cover landing exactly, replacing a running tween of the same kind, and ending with the object.
 */
namespace Pravu.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly SceneObject _box;

    public TweenTests() => _box = new("Box");

    public static TheoryData<Ease> Easings => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Easings))]
    public void Every_easing_moves_without_a_jump_and_lands_exactly(Ease ease)
    {
        // A step may also go backwards, which leaves room for easings that overshoot.
        for (var i = 0; i < 1000; i++)
            Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.03f, 0.03f);

        var tween = _box.MoveLocalTo(new Vector2(0.1f, 33.3f), 0.3f, ease);
        Pass(0.28f);
        Assert.False(tween.IsDone);
        Step();
        Assert.True(tween.IsDone);
        Assert.Equal(new(0.1f, 33.3f, 0), _box.LocalPosition);
    }

    [Fact]
    public void A_new_move_replaces_the_running_one_and_leaves_other_kinds_alone()
    {
        var landings = "";
        _box.MoveLocalTo(new Vector2(100, 0), 1).Then(() => landings += "old ");
        _box.ScaleTo(2, 1).Then(() => landings += "scale ");
        Pass(0.2f);
        // A move of 0 seconds lands at once, before time passes. The replaced move never calls its
        // Then, so "old" is missing.
        _box.MoveLocalTo(new Vector2(-5, 0), 0).Then(() => landings += "new ");
        Assert.Equal(-5, _box.LocalPosition.X);

        Pass(1);
        Assert.Equal((-5, 2, "new scale "), (_box.LocalPosition.X, _box.LocalScale.X, landings));
    }

    [Fact]
    public void A_punch_on_a_punch_still_ends_at_the_first_scale()
    {
        _box.Punch(1, 0.5f);
        Pass(0.08f);
        Assert.InRange(_box.LocalScale.X, 1.8f, 2.1f);

        // The second punch starts near scale 2; taking that as its resting scale would leave the
        // box enlarged.
        _box.Punch(1, 0.5f);
        Pass(0.5f);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void A_looping_tween_stands_still_with_time_and_ends_with_its_object()
    {
        var spin = _box.RotateBy(720, 1, Ease.Linear).Looping();
        Pass(1.1f);
        Time.Scale = 0;
        Pass(0.3f);
        // 1.1 rounds of 720 degrees end 72 degrees into the second; the 0.3 seconds at time scale
        // 0 add nothing.
        Assert.Equal(72, _box.Angle, 0.1f);

        _box.DestroyNow();
        Assert.True(spin.IsDone);
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        Vector3[] points = [new(0, 0, 0), new(10, 50, 0), new(80, 0, 0)];
        _box.MoveAlong(points, 1);
        Pass(0.5f);
        // The middle point is due at half time although the second leg is longer.
        Assert.True(Vector3.Distance(points[1], _box.Position) < 0.01f);
        Pass(0.5f);
        Assert.Equal(points[2], _box.Position);
    }
}
