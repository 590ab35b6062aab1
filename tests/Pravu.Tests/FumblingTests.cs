using Pravu.Accounts;
using Pravu.Core;
using Pravu.Exercises;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Whatever is pressed, and however quickly, nothing breaks and the main menu can still be reached.</summary>
public class FumblingTests
{
    private const int Actions = 1000;

    /// <summary>On the sign-in page a fumbler would rarely type the right password, so it is helped in after this.</summary>
    private const int ActionsAtSignIn = 40;

    /// <summary>
    /// Every scene that a patient can reach: the routine in each of its ways and over a bad wire, the demo patients' own
    /// routines, and the menus in both languages.
    /// </summary>
    private static readonly string[] s_starts =
    [
        "sign-in",
        "menu",
        "first-time",
        "spanish",
        "tapped",
        "hands-free",
        "rated",
        "bad-wire",
        "ruth",
        "omar",
        "vera",
    ];

    /// <summary>The routine that each demo patient's day starts with.</summary>
    private static readonly Dictionary<string, string> s_demoRoutines = new()
    {
        ["ruth"] = "After your knee replacement",
        ["omar"] = "Easier breathing",
        ["vera"] = "Moving without dizziness",
    };

    public static TheoryData<string, int> Runs
    {
        get
        {
            // PRAVU_FUMBLES=10 tries ten seeds from each start, 110,000 actions in all; PRAVU_FUMBLES=11-20 the next ten.
            TheoryData<string, int> runs = [];
            foreach (var start in s_starts)
            foreach (var seed in TestVariables.Seeds("PRAVU_FUMBLES", 1))
                runs.Add(start, seed);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_input_breaks_nothing(string start, int seed)
    {
        var patient = Begin(start);
        StartRoutine(patient, start, seed);
        FumbleHome(patient, start, seed, Actions);
    }

    /// <summary>
    /// Acts at random, and then on until the main menu is reached. A tap that finds the sign-in page's Quit and then
    /// its confirmation ends the app, as it should; the patient then starts it again, and the fumbling goes on there.
    /// </summary>
    private static void FumbleHome(Patient patient, string start, int seed, int actions)
    {
        var fumbler = new Fumbler(patient, seed);
        var failure = "";
        void Fail(string reason) => failure += failure == "" ? $"{reason}\nAfter:\n{fumbler.LastPresses}" : "";
        Diagnostics.Missed += (_, name) => Fail(name);
        Log.Written += (level, message) =>
        {
            // On a bad wire the app logs each failed request as an error, and only a fault of its own matters.
            if (level == LogLevel.Error && (start != "bad-wire" || message.Contains("Exception")))
                Fail(message);
        };

        var atSignIn = 0;
        void Fumble()
        {
            atSignIn = IsAt(StateVariables.DEFAULT_MAIN_SCENE) ? atSignIn + 1 : 0;
            if (atSignIn > ActionsAtSignIn)
                HelpIn(patient);
            fumbler.Act();
        }

        for (; actions > 0 && failure == "" && !App.HasEnded; actions--)
            Fumble();

        // Pressing on at random, wherever it was left, comes back to the menu with nothing over it.
        for (var left = 4 * Actions; left > 0 && failure == "" && !App.HasEnded && !IsHome(patient); left--)
            Fumble();

        Assert.True(failure == "", failure);
        if (App.HasEnded)
        {
            patient.Restart(again =>
                FumbleHome(again.Launch().ArrivesIn(StateVariables.DEFAULT_MAIN_SCENE), start, seed + 1, actions)
            );
            return;
        }
        Assert.True(IsHome(patient), $"No way back to the main menu:\n{fumbler.LastPresses}\n{Sight.Now()}");
    }

    private static Patient Begin(string start) =>
        start switch
        {
            "sign-in" => Patient.StartApp().ArrivesIn(StateVariables.DEFAULT_MAIN_SCENE),
            "first-time" => Patient.SignIn("new"),
            "spanish" => Patient.SignIn("lucia", patient => patient.PreferSpanish()),
            _ => Patient.SignIn(s_demoRoutines.ContainsKey(start) ? start : "demo"),
        };

    private static void StartRoutine(Patient patient, string start, int seed)
    {
        var instructions = seed % 2 == 1;
        if (s_demoRoutines.TryGetValue(start, out var routine))
            patient.OpenStartPopup(routine).Start(instructions: instructions);
        else if (start is "tapped" or "hands-free" or "rated" or "bad-wire")
            patient.StartRoutine(
                SomeExercises(seed, start),
                handsFree: start == "hands-free",
                instructions: instructions,
                ratings: start == "rated"
            );
        if (start == "bad-wire")
            BreakTheWire(patient, seed);
    }

    /// <summary>
    /// Faults on any request, in an order that the seed gives, until they are used up. A request that hangs ends only
    /// at its deadline in real time, long after the fumbler has given up, so hanging is left to the upload journeys.
    /// </summary>
    private static void BreakTheWire(Patient patient, int seed)
    {
        Sandbox.Allow("Failure");
        Sandbox.Allow("error=");
        Sandbox.Allow("request failed");
        var random = new Random(seed);
        foreach (var fault in random.GetItems([.. Enum.GetValues<Fault>().Where(fault => fault != Fault.Hang)], 150))
            patient.Network.Break(fault, times: 1, after: random.Next(4));
    }

    /// <summary>Mends the wire, closes what was left open over the sign-in page as a patient would, and signs in.</summary>
    private static void HelpIn(Patient patient)
    {
        // Wrong passwords may have made the portal keep the name waiting, as the care team can undo.
        patient.Portal.ForgiveSignIns();
        patient.Network.Heal();
        for (var tries = 0; tries < 3 && patient.CanPress("CancelButton"); tries++)
            patient.Press("CancelButton");

        // The form remembers the last sign-in, so one that the fumbler sent may still be on its way.
        patient.Wait(3);
        if (
            IsAt(StateVariables.DEFAULT_MAIN_SCENE)
            && Scenes.Find<LoginScreen>() is { Showing: true }
            && patient.CanPress("SignInButton")
        )
            patient.SignInAgain();
    }

    private static bool IsAt(string scene) => Scenes.ActiveName == scene;

    private static bool IsHome(Patient patient) =>
        IsAt(MainMenu.SceneName) && patient.CanPress("MainMenuTitleBar/QuitButton");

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
