using Pravu.Explanation;

namespace Pravu.DevTools;

/// <summary>The trainer's outfits as the animation preview names them.</summary>
public enum QuillaModel
{
    Shorts_and_Socks,
    Shorts_and_Shoes,
}

public static class QuillaModelExtensions
{
    public static QUILLA_MODEL ToModel(this QuillaModel outfit) =>
        outfit == QuillaModel.Shorts_and_Socks ? QUILLA_MODEL.SOCKS : QUILLA_MODEL.SHOES;
}
