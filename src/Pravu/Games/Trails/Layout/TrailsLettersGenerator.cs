/*
 * Makes one label for each circle by its place in the path, with GenerateLetters choosing between
 * plain numbers and numbers mixed with letters. A count of 0 gives an empty list and a negative
 * one throws.
 */
using System.Globalization;

namespace Pravu.Games;

/// <summary>The labels of a trail's circles in path order: 1, 2, 3 ... or 1, A, 2, B, 3, C ...</summary>
public static class TrailsLettersGenerator
{
    public static List<string> GenerateLetters(int totalAsteroidsThisPhase, bool trailB) =>
        trailB ? SetupTrailB(totalAsteroidsThisPhase) : SetupTrailA(totalAsteroidsThisPhase);

    public static List<string> SetupTrailA(int totalAsteroidsThisPhase) =>
        [
            .. Enumerable
                .Range(1, totalAsteroidsThisPhase)
                .Select(number => number.ToString(CultureInfo.InvariantCulture)),
        ];

    /// <summary>
    /// Even places take numbers and odd ones letters: place 0 gives 1, place 1 gives A, place 23
    /// gives L and place 24 gives 13. Letters reach Z at place 51, so more than 53 circles would
    /// run past the alphabet.
    /// </summary>
    public static List<string> SetupTrailB(int totalAsteroidsThisPhase) =>
        [
            .. Enumerable
                .Range(0, totalAsteroidsThisPhase)
                .Select(place =>
                    place % 2 == 0
                        ? (place / 2 + 1).ToString(CultureInfo.InvariantCulture)
                        : ((char)('A' + (place - 1) / 2)).ToString()
                ),
        ];
}
