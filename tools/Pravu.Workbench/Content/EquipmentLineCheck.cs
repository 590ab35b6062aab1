/*
 * Reads the exercise scripts as a patient would, once for each support, band and sample weight,
 * and reports wording that comes out wrong and equipment that no line explains. Problems takes
 * each exercise that has an explanation through ProblemsOf, in English and then in Spanish. There,
 * Readings fills in one value and returns the lines that held its placeholder, to be matched
 * against Misread, while SupportProblems compares the unfilled script with the supports on offer.
 */
using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Exercises;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Workbench;

/// <summary>
/// Every line that names the patient's support, band or weight reads right with each value that its exercise offers, in
/// both languages; and an exercise that offers one of them says what to do with it.
/// </summary>
public sealed partial class EquipmentLineCheck : ContentCheck
{
    private const string Support = "{SUPPORT}";
    private const string Band = "{INPUT_RESISTANCEBAND_COLOR}";
    private const string Weight = "{INPUT_WEIGHT}";

    // Supports of one kind are used alike; a sentence that serves one kind seldom serves another. "Other" is the
    // patient's own choice, in words that fit any sentence.
    private static readonly Dictionary<string, string> s_kinds = new()
    {
        ["Chair"] = "furniture",
        ["Sturdy Furniture"] = "furniture",
        ["Table"] = "furniture",
        ["Cane"] = "walking aid",
        ["Walker"] = "walking aid",
        ["Crutches"] = "walking aid",
        ["Another Person"] = "person",
        ["Heel Sheet"] = "sheet",
        ["Knee Towel"] = "towel",
        ["Ankle Towel"] = "towel",
        ["One Hand"] = "hands",
        ["Two Hands"] = "hands",
    };

    // The sentences that have been read with every kind of support, in both languages, and serve them all.
    private static readonly string[] s_fitEverySupport =
    [
        "Hold on to {SUPPORT} for balance.",
        "Apóyese en {SUPPORT} para mantener el equilibrio.",
    ];

    /// <summary>
    /// Matches what a bad substitution leaves behind: Spanish "a el" or "de el", which must
    /// contract to "al" and "del"; a word said twice, as when "the {SUPPORT}" is filled with a
    /// value that itself starts with "the"; a placeholder still in its braces; and the texts "n/a"
    /// and "exercise_support_". The word boundary lets "de ella" pass, and the accent lets "a él"
    /// pass.
    /// </summary>
    [GeneratedRegex(@"\b(?:a|de) el\b|\b(\w+) \1\b|\{[A-Z_]+\}|\bn/a\b|exercise_support_", RegexOptions.IgnoreCase)]
    private static partial Regex Misread { get; }

    public override IEnumerable<string> Problems()
    {
        var problems = new List<string>();
        foreach (var language in new[] { LanguagePreference.ENGLISH, LanguagePreference.SPANISH })
        {
            // The language is shared state and ProblemsOf is lazy, so AddRange has to run each
            // exercise to its end before the next language is set.
            ParamsLoader.Instance.SetLanguagePreference(language);
            foreach (var name in Exercises())
                problems.AddRange(ProblemsOf(name).Select(problem => $"{name} ({language}): {problem}"));
        }
        // A sentence that stands twice in one script gives the same problem twice; it is reported
        // once.
        return problems.Distinct();
    }

    private static IEnumerable<string> Exercises() =>
        ExerciseManager
            .ExercisesInGame.Select(entry => (string)entry.Attribute("name")!)
            .Where(ParamsLoader.Instance.HasExplanation)
            .Distinct();

    private static IEnumerable<string> ProblemsOf(string name)
    {
        // This exercise only tells what can be chosen. Each reading prescribes to a new one, so no
        // value carries over into the next reading. Supports or bands that are not offered give an
        // empty list, and so no readings.
        var offered = new CustomExercise(name);
        var setup = offered.SetupInfo;
        var script = ParamsLoader.Instance.GetExplanationLines(name);
        var supports = setup.ShowSupportOptions ? Values(offered.GetSupportOptionsParamInfo()) : [];
        var bands = setup.ShowResistanceBandOptions ? Values(offered.GetResistanceOptionsParamInfo()) : [];

        foreach (var support in supports)
        foreach (var line in Readings(name, it => it.Prescription.UseSupportOption = support, Support))
            if (Misread.Match(line) is { Success: true } match)
                yield return $"with the support {support}, \"{match.Value}\" in \"{line}\"";
        foreach (var band in bands)
        foreach (var line in Readings(name, it => it.UseResistanceOption = band, Band))
            if (Misread.Match(line) is { Success: true } match)
                yield return $"with the band {band}, \"{match.Value}\" in \"{line}\"";
        // Unlike supports and bands, the weights are tried whether or not the exercise offers
        // them; a script without {INPUT_WEIGHT} simply gives no readings.
        foreach (var weight in new[] { 1, 5 })
        foreach (var line in Readings(name, it => it.Prescription.WeightsUsed = weight, Weight))
            if (Misread.Match(line) is { Success: true } match)
                yield return $"with {weight} lb, \"{match.Value}\" in \"{line}\"";

        foreach (var problem in SupportProblems(script, supports))
            yield return problem;
        // Only the placeholder counts here: a line that speaks of weights without it does not
        // satisfy the rule.
        if (setup.ShowWeightOptions && !script.Exists(line => line.LineText.Contains(Weight)))
            yield return "offers a weight, but no line says how to use it";
        if (setup.ShowResistanceBandOptions && !script.Exists(line => line.LineText.Contains(Band)))
            yield return "offers a band, but no line names its colour";
    }

    private static IEnumerable<string> SupportProblems(List<ExplanationLine> script, List<string> supports)
    {
        // Supports without an entry in s_kinds, such as "None", drop out here. Chair and Table
        // make one kind, so every {SUPPORT} line passes; Chair and Cane make two, and then only
        // the sentences in s_fitEverySupport pass, matched to the letter.
        var kinds = supports.Select(s_kinds.GetValueOrDefault).OfType<string>().Distinct().ToList();
        foreach (var line in script.Where(line => line.LineText.Contains(Support)))
            if (kinds.Count > 1 && !s_fitEverySupport.Contains(line.LineText))
                yield return $"\"{line.LineText}\" is read with supports of several kinds ({string.Join(", ", kinds)}): write a line for each support";
        // With no supports on offer the list is empty, so a line marked for any particular support
        // is reported.
        foreach (var line in script)
            if (line.Attributes.GetValueOrDefault("support_prompt") is { } value && value != "Any")
                if (!supports.Contains(value))
                    yield return $"\"{line.LineText}\" is for the support {value}, which the exercise does not offer";
        foreach (var support in supports.Where(support => support != "None"))
            if (!script.Exists(line => Names(line, support)))
                yield return $"says nothing of the support {support}";
    }

    /// <summary>
    /// Tells whether the line serves this support. One marked "Cane" serves the cane even without
    /// the placeholder; one marked "Any", or not marked at all, serves only if it holds {SUPPORT}.
    /// </summary>
    private static bool Names(ExplanationLine line, string support) =>
        line.Attributes.GetValueOrDefault("support_prompt") is { } value
            ? value == support || value == "Any" && line.LineText.Contains(Support)
            : line.LineText.Contains(Support);

    /// <summary>The lines that held the placeholder, as the patient reads them with this prescription.</summary>
    private static IEnumerable<string> Readings(string name, Action<CustomExercise> prescribe, string placeholder)
    {
        var exercise = new CustomExercise(name);
        prescribe(exercise);
        var input = new KyvInputData(exercise);
        var lines = ParamsLoader.Instance.GetExplanationLines(name);
        // Noted before Apply fills in the values, so that the choice of lines does not depend on
        // what Apply leaves in LineText. The lookup by index below needs the list to keep its
        // lines and their order.
        var held = lines.Select(line => line.LineText.Contains(placeholder)).ToList();
        new DialogSubstitutions(lines, input).Apply(handsFree: false, usesSensor: false, skipsInstructions: false);
        return lines
            .Where((line, index) => held[index] && !line.RemovedByAttributeFilters && !IsForOtherSupport(line, input))
            .Select(line => line.CleanLineText);
    }

    /// <summary>
    /// The band and weight readings set no support, so there SupportOf gives what a new exercise
    /// starts with, and lines marked for another support are left out.
    /// </summary>
    private static bool IsForOtherSupport(ExplanationLine line, KyvInputData input) =>
        line.Attributes.GetValueOrDefault("support_prompt") is { } value
        && value != "Any"
        && value != DialogSubstitutions.SupportOf(input);

    /// <summary>
    /// The English values are used in both languages, because the keys of s_kinds are English; a
    /// leading space would keep "Chair" from matching.
    /// </summary>
    private static List<string> Values(FlexibleParamInfoSingleColumnString row) =>
        [.. row.MultilingualValues.EnglishValues.Select(value => value.TrimStart())];
}
