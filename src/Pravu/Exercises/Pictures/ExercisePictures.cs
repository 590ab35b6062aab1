using System.Xml.Linq;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The icons and previews of the exercises whose catalogue entry has a "picture".</summary>
public sealed class ExercisePictures : IconSource
{
    // Held weakly: a preview is 2.7 MB once decoded, and was kept for the whole run once shown. While a screen shows
    // it, it is shared; after that it is read again from the stored picture.
    private static readonly Dictionary<string, WeakReference<Sprite>> s_previews = [];

    private static Dictionary<string, TrainerPortrait> Portraits =>
        field ??= ExerciseManager
            .ExercisesInGame.Where(entry => entry.Element("picture") is not null)
            .DistinctBy(NameOf)
            .ToDictionary(NameOf, entry => new TrainerPortrait(NameOf(entry), entry.Element("picture")!));

    public static IEnumerable<TrainerPortrait> All => Portraits.Values;

    public static TrainerPortrait? Of(string explanationName) => Portraits.GetValueOrDefault(explanationName);

    public static Sprite? Preview(string explanationName)
    {
        if (s_previews.GetValueOrDefault(explanationName)?.TryGetTarget(out var shown) == true)
            return shown;
        if (!Portraits.TryGetValue(explanationName, out var portrait))
            return null;
        var preview = portrait.Sprite(960, 720);
        s_previews[explanationName] = new(preview);
        return preview;
    }

    /// <summary>Takes the icon's name or the exercise's.</summary>
    public override Sprite? Find(string name) =>
        All.FirstOrDefault(portrait =>
                portrait.Exercise == name || ExplanationBase.IconNameOf(portrait.Exercise) == name
            )
            ?.Sprite(384, 384);

    private static string NameOf(XElement entry) => (string?)entry.Attribute("name") ?? "";
}
