namespace Pravu.Engine;

/// <summary>Told when the pointer comes over, or leaves, the object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
