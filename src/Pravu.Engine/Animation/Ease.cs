namespace Pravu.Engine;

/// <summary>How a movement spreads over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    OutCubic,
    OutExpo,
    InOutExpo,

    /// <summary>Goes a little too far, once, and comes back.</summary>
    OutBack,

    /// <summary>Arrives early and rings around its end.</summary>
    OutElastic,

    /// <summary>Overshoots, then settles.</summary>
    Spring,
    OutBounce,
    InOutBounce,
}
