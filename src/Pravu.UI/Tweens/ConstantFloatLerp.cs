/*
 * Supplies float.Lerp to ConstantLerp: at speed 0.25, a gap of 8 shrinks to 6.
 */
namespace Pravu.UI;

public sealed class ConstantFloatLerp(Component host, Func<float> getVar, Action<float> setVar, float lerpSpeed)
    : ConstantLerp<float>(host, getVar, setVar, lerpSpeed, float.Lerp);
