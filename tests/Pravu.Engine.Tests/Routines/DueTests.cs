/*
 * Checks World.SecondsUntilDue, which is infinite when nothing will happen, zero when the next
 * frame is needed at once, and otherwise the time to the earliest wait's end. An empty Host
 * component carries the routines, and Waiting wraps a single wait in a routine.
 */
namespace Pravu.Engine.Tests;

/// <summary>How long the world may go without a frame, which lets a window rest while nothing moves.</summary>
public class DueTests : EngineTest
{
    private readonly Host _host;

    public DueTests() => _host = new SceneObject("Host").Add<Host>();

    [Fact]
    public void Nothing_waiting_is_never_due_and_a_timed_wait_is_due_when_it_ends()
    {
        // A component that has yet to start makes the world due at once, so the host has to get
        // its first frame before anything is measured.
        Step();
        Assert.Equal(double.PositiveInfinity, World.SecondsUntilDue);

        _host.Run(Waiting(Wait.RealSeconds(2)));
        _host.Run(Waiting(Wait.Seconds(3)));
        Step();
        // The nearer of the two waits counts, less the one frame already spent.
        Assert.Equal(2 - FrameTime, World.SecondsUntilDue, 3);

        // Game time that stands still ends no wait.
        Time.Scale = 0;
        // This ends the real-time wait, leaving only the one in game time, which can't end at
        // scale zero.
        Pass(2);
        Assert.Equal(double.PositiveInfinity, World.SecondsUntilDue);
    }

    [Fact]
    public void Game_time_is_due_sooner_when_it_runs_faster()
    {
        _host.Run(Waiting(Wait.Seconds(3)));
        Step();
        Time.Scale = 2;
        // What is left is game time, so it is divided by the scale to give real seconds.
        Assert.Equal((3 - FrameTime) / 2, World.SecondsUntilDue, 3);
    }

    [Fact]
    public void What_tests_each_frame_or_moves_is_due_at_once_and_what_waits_for_another_routine_is_not()
    {
        var timed = _host.Run(Waiting(Wait.RealSeconds(5)));
        _host.Run(Waiting(timed));
        Step();
        // Were the second routine polled in each frame, this would be 0; only the timer it depends
        // on counts.
        Assert.True(World.SecondsUntilDue > 4);

        _host.Run(Waiting(Wait.Until(() => false)));
        Step();
        Assert.Equal(0, World.SecondsUntilDue);
    }

    [Theory]
    [InlineData("a tween")]
    [InlineData("a post")]
    [InlineData("a scene to build")]
    [InlineData("a component to start")]
    public void Anything_under_way_is_due_at_once(string what)
    {
        Step();
        _ = what switch
        {
            "a tween" => _host.MoveBy(new Vector2(10, 0), 1),
            "a post" => Posted(),
            "a scene to build" => Scenes.LoadAdditive("Missing"),
            _ => new SceneObject("New").Add<Host>(),
        };
        Assert.Equal(0, World.SecondsUntilDue);
    }

    /// <summary>
    /// Returning object lets this stand as an arm of the switch beside values of unrelated types.
    /// </summary>
    private static object Posted()
    {
        World.Post(() => { });
        return new();
    }

    private static Routine Waiting(Wait wait)
    {
        yield return wait;
    }

    private sealed class Host : Component;
}
