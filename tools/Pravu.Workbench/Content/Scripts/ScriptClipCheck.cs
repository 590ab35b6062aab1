using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>Every clip that a line plays is in a bundle that its script loads.</summary>
public sealed class ScriptClipCheck : ScriptCheck
{
    protected override IEnumerable<string> ProblemsOf(ScriptLine line) =>
        line.Entries("trainer_animation")
            .Concat(line.Entries("Trainer"))
            .Where(entry =>
                !IsWait(entry)
                && !BundlesOf(line.ScriptName).Any(bundle => ClipBundle.Named(bundle).Clips.ContainsKey(entry))
            )
            .Select(entry => $"there is no clip \"{entry}\"");

    private static bool IsWait(string entry) =>
        entry.Split('#') is ["" or "htr", var seconds] && Utilities.ParseFloat(seconds) is not null;

    // Any script but an exercise's plays the clips that its scene has loaded.
    private static IEnumerable<string> BundlesOf(string script) =>
        ScriptPlayers.ByScript[script].FirstOrDefault() is ExplanationExercise exercise
            ? ExerciseRig.BundlesFor(exercise.AnimationBundleName).Intersect(ClipBundle.AllNames)
            : ClipBundle.AllNames;
}
