/*
 * Provides helpers for the record tests: one puts a made-up exercise into the shared catalogue,
 * the other reads report values by name.
 */
using System.Xml.Linq;
using Pravu.Exercises;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Adds small exercises to the catalogue, for one test. They have no texts.</summary>
internal static class TrialExercises
{
    /// <summary>
    /// Motions are separated by single spaces. The parameters go into the XML as written, so they
    /// must be well-formed attributes.
    /// </summary>
    public static CustomExercise Add(string name, string motions, string parameters = "", string category = "standard")
    {
        Sandbox.Allow("trial");
        var entry = XElement.Parse(
            $"""<exercise name="exp_exercise_trial_{name}" category="{category}"><control_parameters {parameters} /></exercise>"""
        );
        entry.Add(motions.Split(' ').Select(motion => new XElement("motion", new XAttribute("name", motion))));
        ExerciseManager.DefaultExercises.Add(new XElement("exercises", entry));
        return new CustomExercise("exp_exercise_trial_" + name);
    }

    /// <summary>
    /// Values come back in the order asked for; a name that is missing or occurs twice throws.
    /// </summary>
    public static string[] Values(this DataParamGroup group, params string[] names) =>
        [.. names.Select(name => group.Params.Single(param => param.ParamName == name).ParamValue)];
}
