/*
 * Turns the spawn points under a level's play area into the circles she presses.
 * SpawnTrailsButtons sorts the points, takes as many labels from TrailsLettersGenerator, mirrors
 * each place and passes the lot to TrailsButton.Init. The order of TrailsButtons is the path
 * order, which the level's NextCorrectButtonIndex counts through. ToggleButtonInput acts on that
 * list, so it does nothing until the circles have been spawned.
 */
using System.Globalization;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>Puts a level's circles at its places, mirrored by the level's layout, and labels them in path order.</summary>
public sealed class TrailsButtonSpawner(
    TrailsLevel level,
    string buttonTemplate,
    Action<TrailsButton> onTrailsButtonPressed,
    Action<TrailsButton> onTrailsButtonReleased,
    float buttonSizePixels
)
{
    public List<TrailsSpawnPoint> SpawnPoints => field ??= [.. Level.PlayAreaScalerRect.FindAll<TrailsSpawnPoint>()];
    public List<TrailsButton> TrailsButtons { get; private set; } = [];
    public TrailsLevel Level { get; } = level;
    public Action<TrailsButton> OnTrailsButtonPressed { get; } = onTrailsButtonPressed;
    public Action<TrailsButton> OnTrailsButtonReleased { get; } = onTrailsButtonReleased;
    public float ButtonSizePixels { get; } = buttonSizePixels;
    public int TotalTrailsButtons => SpawnPoints.Count;

    public void SpawnTrailsButtons()
    {
        TrailsButtons = [];
        // Sorted as numbers, so that "10" follows "9" and not "1". A name that is not a whole
        // number throws here.
        var sorted = SpawnPoints.OrderBy(point => int.Parse(point.Object.Name, CultureInfo.InvariantCulture)).ToList();
        var labels = TrailsLettersGenerator.GenerateLetters(sorted.Count, Level.IsTrailB);
        // The circles become siblings of the spawn points, so the same fractions mean the same
        // places. A level without spawn points throws at this index.
        var parent = SpawnPoints[0].Object.Parent!;
        for (var place = 0; place < sorted.Count; place++)
        {
            var position = TransformSpawnPoint(sorted[place], Level.LayoutID);
            var button = SpawnableObject.Spawn<TrailsButton>(buttonTemplate)!;
            TrailsButtons.Add(
                button.Init(
                    Level.LayoutID,
                    place,
                    labels[place],
                    parent,
                    position,
                    OnTrailsButtonPressed,
                    OnTrailsButtonReleased,
                    ButtonSizePixels
                )
            );
        }
    }

    public void ToggleButtonInput(bool enabled)
    {
        foreach (var button in TrailsButtons)
            button.SetInputEnable(enabled);
    }

    public static Vector2 TransformSpawnPoint(TrailsSpawnPoint spawnPoint, TrailsLayoutType layoutType) =>
        Mirror(spawnPoint.AnchoredPos, layoutType);

    /// <summary>
    /// Fractions run from 0 to 1, so taking one from 1 flips it about the middle: (0.6, 0.2)
    /// becomes (0.6, 0.8) in B, (0.4, 0.2) in C and (0.4, 0.8) in D.
    /// </summary>
    public static Vector2 Mirror(Vector2 place, TrailsLayoutType layoutType) =>
        layoutType switch
        {
            TrailsLayoutType.B => new(place.X, 1 - place.Y),
            TrailsLayoutType.C => new(1 - place.X, place.Y),
            TrailsLayoutType.D => new(1 - place.X, 1 - place.Y),
            _ => place,
        };
}
