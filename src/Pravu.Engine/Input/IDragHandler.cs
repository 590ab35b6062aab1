namespace Pravu.Engine;

/// <summary>The nearest one at or above the pressed object takes the drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
