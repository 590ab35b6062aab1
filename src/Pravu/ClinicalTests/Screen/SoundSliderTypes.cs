/*
 * Names three sound levels; Sound, being zero, is the default.
 */
namespace Pravu.ClinicalTests;

public enum SoundSliderTypes
{
    Sound,
    Music,
    Voice,
}
