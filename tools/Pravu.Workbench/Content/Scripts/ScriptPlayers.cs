using Pravu.Core;
using Pravu.Exercise;
using Pravu.Exercises;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Workbench;

/// <summary>One of every class that plays a script, started, so that it has registered its events.</summary>
internal static class ScriptPlayers
{
    public static ILookup<string, ExplanationBase> ByScript =>
        field ??= StartPlayers().ToLookup(player => player.ExplanationName);

    private static List<ExplanationBase> StartPlayers()
    {
        var exercises = ExerciseManager.ExercisesInGame.ToLookup(
            entry => (string?)entry.Attribute("script_name"),
            entry => (string)entry.Attribute("name")!
        );
        RigTemplate.Build().Build();
        List<ExplanationBase> players = [];
        foreach (
            var type in Catalog
                .ClassesOf<ExplanationBase>()
                .Where(type => type.Assembly == typeof(ExplanationBase).Assembly)
                // A family's pattern borrows a member's script but is never played.
                .Where(type => !type.Name.EndsWith("_TEMPLATE"))
        )
        foreach (var exercise in exercises[type.Name].DefaultIfEmpty())
        {
            var player = (ExplanationBase)new SceneObject(type.Name).Add(type);

            // An exercise that is not in the catalogue still needs some prescription to start.
            if (player is ExplanationExercise)
                player.ExerciseInfo = new KyvInputData(new CustomExercise(exercise ?? exercises.First().First()));
            if (ParamsLoader.Instance.HasExplanation(player.ExplanationName))
                players.Add(player);
            else
                player.Object.DestroyNow();
        }
        Patient.OnEmptyScreen().Step();
        return players;
    }
}
