using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Whatever is pressed, and however quickly, nothing breaks and the main menu can still be reached.</summary>
public class FumblingTests
{
    private const int Actions = 1000;

    /// <summary>On the sign-in page a fumbler would rarely type the right password, so it is helped in after this.</summary>
    private const int ActionsAtSignIn = 40;

    public static TheoryData<string, int> Runs
    {
        get
        {
            // PRAVU_FUMBLES=5 tries five seeds from each start, over 200,000 actions in all; PRAVU_FUMBLES=6-10 the
            // next five. PRAVU_STARTS=trails,diary narrows the starts.
            TheoryData<string, int> runs = [];
            foreach (var start in ActivityStarts.Chosen)
            foreach (var seed in TestVariables.Seeds("PRAVU_FUMBLES", 1))
                runs.Add(start.Name, seed);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_input_breaks_nothing(string start, int seed)
    {
        FumbleHome(ActivityStarts.Named(start).Begin(seed), start, seed, Actions);
    }

    /// <summary>
    /// Acts at random, and then on until the main menu is reached. A tap that finds the sign-in page's Quit and then
    /// its confirmation ends the app, as it should; the patient then starts it again, and the fumbling goes on there.
    /// </summary>
    private static void FumbleHome(Patient patient, string start, int seed, int actions)
    {
        var badWire = ActivityStarts.Named(start).BadWire;
        var fumbler = new Fumbler(patient, seed);
        var failure = "";
        void Fail(string reason) =>
            failure += failure == "" ? $"From {start}, seed {seed}: {reason}\nAfter:\n{fumbler.LastPresses}" : "";
        Diagnostics.Missed += (_, name) => Fail(name);
        Log.Written += (level, message) =>
        {
            // On a bad wire the app logs each failed request as an error, and only a fault of its own matters.
            if (level == LogLevel.Error && (!badWire || message.Contains("Exception")))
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
        for (var left = 4 * Actions; left > 0 && failure == "" && !App.HasEnded && !patient.IsHome(); left--)
            Fumble();

        Assert.True(failure == "", failure);
        if (App.HasEnded)
        {
            patient.Restart(again =>
                FumbleHome(again.Launch().ArrivesIn(StateVariables.DEFAULT_MAIN_SCENE), start, seed + 1, actions)
            );
            return;
        }
        Assert.True(
            patient.IsHome(),
            $"From {start}, seed {seed}: no way back to the main menu:\n{fumbler.LastPresses}\n{Sight.Now()}"
        );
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
}
