namespace Pravu.Tests;

/// <summary>Whatever is pressed, and however quickly, nothing breaks and the main menu can still be reached.</summary>
public class FumblingTests
{
    private const int Actions = 1000;

    public static TheoryData<string, int> Runs
    {
        get
        {
            // PRAVU_FUMBLES=20 tries twenty seeds from each start.
            var seeds = Utilities.ParseInt(Environment.GetEnvironmentVariable("PRAVU_FUMBLES")) ?? 1;
            TheoryData<string, int> runs = [];
            foreach (var start in new[] { "menu", "tapped", "hands-free", "rated" })
            foreach (var seed in Enumerable.Range(1, seeds))
                runs.Add(start, seed);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_input_breaks_nothing(string start, int seed)
    {
        var patient = Patient.SignIn();
        var fumbler = new Fumbler(patient, seed);
        var failure = "";
        void Fail(string reason) => failure += failure == "" ? $"{reason}\nAfter:\n{fumbler.LastPresses}" : "";
        Diagnostics.Missed += (_, name) => Fail(name);
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Fail(message);
        };

        for (var done = 0; done < Actions && failure == ""; done++)
        {
            if (IsAt(StateVariables.DEFAULT_MAIN_SCENE))
                patient.ArrivesIn(StateVariables.DEFAULT_MAIN_SCENE).SignInAgain();
            if (start != "menu" && done == 0)
                patient.StartRoutine(
                    SomeExercises(seed, start),
                    handsFree: start == "hands-free",
                    instructions: seed % 2 == 1,
                    ratings: start == "rated"
                );
            fumbler.Act();
        }
        for (var left = 4 * Actions; left > 0 && failure == "" && IsAt(MainExercisesUntracked.SceneName); left--)
            fumbler.Act();

        Assert.True(failure == "", failure);
        Assert.False(
            IsAt(MainExercisesUntracked.SceneName),
            $"No way out of the routine:\n{fumbler.LastPresses}\n{Sight.Now()}"
        );
    }

    private static bool IsAt(string scene) => Scenes.ActiveName == scene;

    private static string[] SomeExercises(int seed, string start)
    {
        var names = ExerciseManager
            .ExercisesInGame.Select(entry => XElementUtil.ParseStringParam(entry, "name"))
            .ToArray();
        // Hands-free, habituation stops at a warning before the routine starts.
        names = Array.FindAll(names, name => start != "hands-free" || !name.Contains("habituation"));
        new Random(seed).Shuffle(names);
        return
        [
            .. names
                .Take(8)
                .Select(name => $"{name}, sets=2, left_reps=2, right_reps=2, left_holdtimes=5, right_holdtimes=5"),
        ];
    }
}
