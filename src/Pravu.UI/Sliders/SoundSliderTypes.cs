/*
 * Names three kinds of sound, matching the volumes in IVolumes.
 */
namespace Pravu.UI;

public enum SoundSliderTypes
{
    Sound,
    Music,
    Voice,
}
