/*
 * Sorts EventTrigger's listeners by pointer callback; TakesPresses ignores the two hover values.
 */
namespace Pravu.Engine;

public enum PointerEventType
{
    PointerDown,
    PointerUp,
    PointerClick,
    PointerEnter,
    PointerExit,
}
