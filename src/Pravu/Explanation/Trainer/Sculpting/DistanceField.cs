namespace Pravu.Explanation;

/// <summary>A shape, told by how far a point is from its surface: negative inside, positive outside.</summary>
public delegate float DistanceField(Vector3 point);
