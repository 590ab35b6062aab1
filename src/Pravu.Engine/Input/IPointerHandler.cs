namespace Pravu.Engine;

/// <summary>
/// A component that takes presses. They go to every such component on the nearest object, at or above the one that
/// was hit, that has one.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Comes to the pressed object wherever the pointer is released.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the release, if that was over the pressed object and nothing else was dragged meanwhile.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
