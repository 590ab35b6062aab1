namespace Pravu.Explanation;

/// <summary>The box that a camera must show, in metres from the trainer's spot.</summary>
public readonly record struct Subject((float From, float To) X, (float From, float To) Y, (float From, float To) Z)
{
    public IEnumerable<Vector3> Corners
    {
        get
        {
            foreach (var x in new[] { X.From, X.To })
            foreach (var y in new[] { Y.From, Y.To })
            foreach (var z in new[] { Z.From, Z.To })
                yield return new(x, y, z);
        }
    }
}
