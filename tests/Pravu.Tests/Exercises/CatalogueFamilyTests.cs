/*
 * Pins the number of catalogue exercises in each family of exercise classes. The test finds the
 * classes by reflection, resolves the script_name of each REP or HOLD entry to one, and counts it
 * under the first family it derives from. Adding an exercise, or giving one another base class,
 * therefore means changing s_families.
 */
using Pravu.Exercise;
using Pravu.Exercises;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CatalogueFamilyTests
{
    /// <summary>The most particular family first, because tai chi is also a sequence and cardio also a hold.</summary>
    private static readonly (Type Family, int Members, string Pattern)[] s_families =
    [
        (typeof(ExplanationTaiChiExercise), 15, ""),
        (typeof(ExplanationRepSequenceExercise), 21, ""),
        (typeof(ExplanationHabituationExercise), 13, nameof(ExplanationExercise_Habituation_TEMPLATE)),
        (typeof(ExplanationExercise_Rep_TwoSided), 33, nameof(ExplanationExercise_Rep_TwoSided_TEMPLATE)),
        (typeof(ExplanationRepExercise), 25, nameof(ExplanationExercise_Rep_TEMPLATE)),
        (typeof(ExplanationCardioExercise), 5, ""),
        (typeof(Explanation_Hold_TwoSided), 8, nameof(ExplanationExercise_Hold_TwoSided_TEMPLATE)),
        (typeof(ExplanationHoldExercise), 8, nameof(ExplanationExercise_Hold_TEMPLATE)),
    ];

    [Fact]
    public void Each_family_has_all_its_members_in_the_catalogue_and_its_pattern_outside_it()
    {
        Patient.OnEmptyScreen();
        // Keyed by the bare class name, as script_name is; two exercise classes of one name in
        // different namespaces would make this throw.
        var classes = typeof(ExplanationExercise)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ExplanationExercise)))
            .ToDictionary(type => type.Name);
        var listed = ExerciseManager
            .ExercisesInGame.Where(entry => (string?)entry.Attribute("type") is "REP" or "HOLD")
            .Select(entry => classes[(string)entry.Attribute("script_name")!])
            .ToList();

        // IsSubclassOf is false for the family class itself, so an entry that names a family
        // directly, or a class outside them all, makes First throw.
        var counts = listed
            .GroupBy(type => s_families.First(family => type.IsSubclassOf(family.Family)).Family)
            .ToDictionary(family => family.Key, family => family.Count());
        Assert.Equal(s_families.ToDictionary(family => family.Family, family => family.Members), counts);

        var patterns = s_families.Where(family => family.Pattern != "").ToList();
        Assert.All(patterns, family => Assert.True(classes[family.Pattern].IsSubclassOf(family.Family)));
        Assert.DoesNotContain(listed, type => type.Name.EndsWith("_TEMPLATE"));
    }
}
