using Pravu.Play;

namespace Pravu.Exercise;

/// <summary>Where a HUD button stands in one <see cref="UIContext"/>.</summary>
public sealed record UIConfiguration(Vector3 Position, Vector3 Scale);
