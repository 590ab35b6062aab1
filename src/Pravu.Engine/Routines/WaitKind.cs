/*
 * Chooses how RoutineHandle blocks and which test ends the wait.
 */
namespace Pravu.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Nested,
    Work,
}
