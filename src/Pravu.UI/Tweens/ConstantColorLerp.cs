/*
 * Moves a colour towards its target through ConstantLerp, blending with Color.Lerp.
 */
namespace Pravu.UI;

public sealed class ConstantColorLerp(Component host, Func<Color> getVar, Action<Color> setVar, float lerpSpeed)
    : ConstantLerp<Color>(host, getVar, setVar, lerpSpeed, Color.Lerp);
