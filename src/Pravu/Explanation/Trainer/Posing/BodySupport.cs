namespace Pravu.Explanation;

/// <summary>What decides where the body is.</summary>
public enum BodySupport
{
    /// <summary>She balances over her planted feet.</summary>
    Feet,

    /// <summary>The pelvis is put in place: sitting, lying, kneeling.</summary>
    Pelvis,

    /// <summary>The shoulders stay put and the pelvis follows, as in a bridge.</summary>
    Shoulders,
}
