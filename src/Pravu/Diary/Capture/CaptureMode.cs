/*
 * Tells apart having no camera, taking photos and taking videos.
 */
namespace Pravu.Diary;

public enum CaptureMode
{
    /// <summary>No camera.</summary>
    Disabled,
    Photo,
    Video,
}
