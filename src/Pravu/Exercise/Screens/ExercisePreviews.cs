using Pravu.Exercises;

namespace Pravu.Exercise;

/// <summary>The still pictures of the exercises.</summary>
public static class ExercisePreviews
{
    /// <summary>Null for an exercise that has none.</summary>
    public static Sprite? Of(string explanationName) =>
        AssetBundleUtil.FindAssetBundle("exercises_previews")?.FindSprite("Pravu_" + explanationName)
        ?? ExercisePictures.Preview(explanationName);
}
