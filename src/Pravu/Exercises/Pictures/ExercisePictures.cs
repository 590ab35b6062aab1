using System.Xml.Linq;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The icons and previews of the exercises whose catalogue entry has a "picture".</summary>
public sealed class ExercisePictures : IconSource
{
    private static readonly Dictionary<string, Sprite> s_previews = [];

    private static Dictionary<string, TrainerPortrait> Portraits =>
        field ??= ExerciseManager
            .ExercisesInGame.Where(entry => entry.Element("picture") is not null)
            .DistinctBy(NameOf)
            .ToDictionary(NameOf, entry => new TrainerPortrait(NameOf(entry), entry.Element("picture")!));

    public static IEnumerable<TrainerPortrait> All => Portraits.Values;

    public static TrainerPortrait? Of(string explanationName) => Portraits.GetValueOrDefault(explanationName);

    public static Sprite? Preview(string explanationName) =>
        s_previews.GetValueOrDefault(explanationName)
        ?? (
            Portraits.TryGetValue(explanationName, out var portrait)
                ? s_previews[explanationName] = portrait.Sprite(960, 720)
                : null
        );

    /// <summary>Takes the icon's name or the exercise's.</summary>
    public override Sprite? Find(string name) =>
        All.FirstOrDefault(portrait =>
                portrait.Exercise == name || ExplanationBase.IconNameOf(portrait.Exercise) == name
            )
            ?.Sprite(384, 384);

    private static string NameOf(XElement entry) => (string?)entry.Attribute("name") ?? "";
}
