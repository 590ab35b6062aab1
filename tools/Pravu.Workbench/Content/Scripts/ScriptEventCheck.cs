namespace Pravu.Workbench;

/// <summary>Starts every class that plays a script, and looks for the script's events among those that it registers.</summary>
public sealed class ScriptEventCheck : ScriptCheck
{
    private ILookup<string, ExplanationBase> Players =>
        field ??= StartPlayers().ToLookup(player => player.ExplanationName);

    protected override IEnumerable<string> ProblemsOf(ScriptLine line)
    {
        foreach (var name in EventLists.SelectMany(line.Entries))
        {
            if (name != name.Trim() || name == "")
                yield return $"the event list has a blank in \"{name}\"";
            else if (!Players.Contains(line.ScriptName))
                yield return $"no class plays this script, so it has no event {name}";
            else if (
                Players[line.ScriptName]
                    .FirstOrDefault(player => !player.ExplanationEventDictionary.ContainsKey(name)) is
                { } player
            )
                yield return $"{player.GetType().Name} has no event {name}{LambdaHint(player)}";
        }
    }

    private static string LambdaHint(ExplanationBase player) =>
        player.ExplanationEventDictionary.Keys.Any(name => name.Contains('<'))
            ? " (a lambda was registered without a name)"
            : "";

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
