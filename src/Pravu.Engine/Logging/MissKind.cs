/*
 * Sorts misses; Diagnostics.Miss puts the member's name, in lower case, into its default message.
 */
namespace Pravu.Engine;

public enum MissKind
{
    Text,
    Child,
    Template,
    Scene,
    Class,
    File,
    Picture,
    Sound,
    Clip,
    Camera,
    Script,
    Event,
}
