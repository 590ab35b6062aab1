/*
 * Binds ConstantLerp to rotations by handing it Quaternion.Lerp as the blend.
 */
namespace Pravu.UI;

public sealed class ConstantQuaternionLerp(
    Component host,
    Func<Quaternion> getVar,
    Action<Quaternion> setVar,
    float lerpSpeed
) : ConstantLerp<Quaternion>(host, getVar, setVar, lerpSpeed, Quaternion.Lerp);
