namespace Pravu.Engine;

/// <summary>The nearest one at or above the object under the pointer takes the wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
