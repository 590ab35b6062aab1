namespace Pravu.VestibularGames;

/// <summary>What moves a gaze target: the head tracker, or the automatic mover when there is no tracker.</summary>
public interface IGazeTrackerTargetUpdater
{
    /// <summary>The target's position in canvas pixels from the middle of the screen.</summary>
    Vector3 GetTargetPosition(float targetMovementRangeNormalized, Vector2 screenSizePixels);
}
