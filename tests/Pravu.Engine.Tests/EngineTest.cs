/*
 * Gives engine tests a fresh world, a fixed frame time and a simulated pointer. World, Screen,
 * Pointer, Log and Diagnostics are static, so tests run one at a time and the constructor resets
 * what they share. Errors and misses gather during a test, and Dispose fails it if some were not
 * taken with TakeProblem.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pravu.Engine.Tests;

/// <summary>Gives a test an empty world, and fails it on any error or miss that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1 / 50f;

    private readonly List<string> _problems = [];

    protected EngineTest()
    {
        Catalog.Register(typeof(EngineTest).Assembly);
        World.Reset();
        Screen.Size = new(1920, 1080);
        Log.Written += OnLogged;
        Diagnostics.Missed += OnMissed;
    }

    public virtual void Dispose()
    {
        Log.Written -= OnLogged;
        Diagnostics.Missed -= OnMissed;
        // Comes after both handlers are removed, since a failed assertion throws and would leave
        // them attached for the next test.
        Assert.True(_problems.Count == 0, string.Join('\n', _problems));
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameTime);
    }

    protected static void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    protected static SceneObject OnCanvas(params Node[] children) =>
        new Node("Canvas", children).With<Canvas>().Build();

    /// <summary>
    /// A drag that goes nowhere: press and release fall in separate frames, three steps in all.
    /// </summary>
    protected static void Click(float x, float y) => Drag(new(x, y), new(x, y));

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.MoveTo(from);
        Pointer.Press();
        Step();
        Pointer.MoveTo(to);
        Step();
        Pointer.Release();
        Step();
    }

    /// <summary>Asserts that an error or miss containing this text was reported, and forgives it.</summary>
    protected void TakeProblem(string text) =>
        Assert.True(_problems.RemoveAll(problem => problem.Contains(text)) > 0, $"Nothing reported \"{text}\".");

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _problems.Add(message);
    }

    private void OnMissed(MissKind kind, string name) => _problems.Add($"Missing {kind}: {name}");
}
