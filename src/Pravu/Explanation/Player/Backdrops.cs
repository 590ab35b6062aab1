namespace Pravu.Explanation;

/// <summary>A plain cover for the room: while the trainer changes sides, and behind forms.</summary>
internal static class Backdrops
{
    [Template("SwitchSidesBackground")]
    private static Node Build() => new Node("").Fill().Ground().PassesPointer().Element().Fades(0.4f);
}
