/*
 * Numbers the four steps of one breath from 0, in order.
 */
namespace Pravu.Lessons;

public enum BREATHING_PHASE
{
    BREATHE_IN = 0,
    HOLD_IN = 1,
    BREATHE_OUT = 2,
    HOLD_OUT = 3,
}
