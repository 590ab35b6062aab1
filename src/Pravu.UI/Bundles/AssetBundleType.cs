namespace Pravu.UI;

/// <summary>The names are the first part of bundle names.</summary>
public enum AssetBundleType
{
    exercises,
    tests,
    explanations,
}
