/*
 * Turns a movement direction and a running index into an offset from the middle of the screen,
 * mirroring the regular directions and drawing distances by chance for the others.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>Where the next gaze-shifting target comes, for each way that the head is prescribed to move.</summary>
internal static class TargetPositions
{
    private const float Side = 470;
    private const float Height = 250;

    public static Vector2 For(MovementDirection direction, int index)
    {
        // Even indexes give -1 and odd ones 1, so regular horizontal targets alternate x = -470,
        // 470, -470.
        var sign = index % 2 == 0 ? -1 : 1;
        return direction switch
        {
            MovementDirection.HorizontalRegular => new(sign * Side, 0),
            MovementDirection.HorizontalRandom => new(sign * Chance.Range(Side * 0.5f, Side), Chance.Range(-80f, 80f)),
            MovementDirection.VerticalRegular => new(0, sign * Height),
            MovementDirection.VerticalRandom => new(
                Chance.Range(-120f, 120f),
                sign * Chance.Range(Height * 0.5f, Height)
            ),
            _ => new(Chance.Range(-Side, Side), Chance.Range(-Height, Height)),
        };
    }
}
