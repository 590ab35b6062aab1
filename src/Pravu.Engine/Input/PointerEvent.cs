namespace Pravu.Engine;

/// <summary>What a pointer handler is told. Positions are on the canvas.</summary>
public sealed record PointerEvent
{
    public Vector2 Position { get; init; }
    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Wheel notches; y is positive away from the user.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; init; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; init; }

    public bool IsDragging { get; init; }
}
