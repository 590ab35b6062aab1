/*
 * Binds ConstantLerp to Vector3 values, with Vector3.Lerp as the blend.
 */
namespace Pravu.UI;

public sealed class ConstantVectorLerp(Component host, Func<Vector3> getVar, Action<Vector3> setVar, float lerpSpeed)
    : ConstantLerp<Vector3>(host, getVar, setVar, lerpSpeed, Vector3.Lerp);
