namespace Pravu.Explanation;

/// <summary>One comma-separated piece of a key, such as "left.knee.flexion 90".</summary>
/// <param name="Sides">The limbs that it is about, mirroring already done.</param>
public sealed record Term(string Name, string[] Words, BodySide[] Sides, bool IsMirrored)
{
    /// <summary>Its numbers, read as centimetres, in metres.</summary>
    public float[] Metres(int count) => Array.ConvertAll(ClipLine.Numbers(Words, count), value => value / 100);

    public float Amount => ClipLine.Numbers(Words, 1)[0];

    /// <summary>"left 30" or "right 30" as an amount to her right. A bare 0 needs no side.</summary>
    public float ToTheRight =>
        Words switch
        {
            ["0"] => 0,
            [var side and ("left" or "right"), var amount] => ClipLine.Number(amount)
                * (side == "right" != IsMirrored ? 1 : -1),
            _ => throw new FormatException($"{Name} takes \"left\" or \"right\" and a number"),
        };

    /// <summary>The sum of words such as "down forward", for a limb on that side.</summary>
    public Vector3 Direction(BodySide side)
    {
        var sum = Words.Aggregate(Vector3.Zero, (total, word) => total + Way(word));
        return sum != Vector3.Zero
            ? Vector3.Normalize(side.Mirror(sum))
            : throw new FormatException($"{Name} needs a direction");

        static Vector3 Way(string word) =>
            word switch
            {
                "out" => Vector3.UnitX,
                "in" => -Vector3.UnitX,
                "up" => Vector3.UnitY,
                "down" => -Vector3.UnitY,
                "forward" => Vector3.UnitZ,
                "back" => -Vector3.UnitZ,
                _ => throw new FormatException($"\"{word}\" is not a direction"),
            };
    }
}
