namespace Pravu.Explanation;

/// <summary>A movement's name in clips and the range that a healthy adult has.</summary>
/// <param name="Opposite">The name that counts the other way, such as extension for flexion.</param>
/// <param name="IsLateral">It goes to her left or right, and so turns round in a mirrored clip.</param>
public sealed record MovementInfo(
    Movement Movement,
    string Name,
    float Min,
    float Max,
    string? Opposite = null,
    bool IsLateral = false
);
