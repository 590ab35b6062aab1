using Pravu.Core;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Plays on through any activity as a patient in a hurry would: she does what a routine or a game asks when the app
/// knows it, and otherwise presses any control that leads on, never one that leads out or back, until she is at the
/// main menu again. It finishes the activities that have no journey of their own to their end.
/// </summary>
internal static class EagerPatient
{
    private const float Longest = 3600;

    /// <summary>Parts of the names of controls that leave, go back, pause or start again.</summary>
    private static readonly string[] s_neverPressed =
    [
        "Quit",
        "Exit",
        "Back",
        "Rest",
        // A game's Rest may be named for the pause it makes, as the treasure trunk's: rested every second, its opening
        // lines are cut and said again without end.
        "Pause",
        "Skip",
        "EndTest",
        "Options",
        "Settings",
        "Help",
        "Prev",
        "Again",
        "Share",
        "SignOut",
        "Review",
        "Repeat",
        "Replay",
        "Scrollbar",
        "Search",
        "SubMenu",
        "Tab",
    ];

    /// <summary>From wherever a start left her, on until the activity is over and the main menu is back.</summary>
    public static Patient PlayOn(this Patient patient, int seed = 1)
    {
        var left = false;
        return patient.PlayOn(
            () => (left |= Scenes.ActiveName != MainMenu.SceneName) && Scenes.ActiveName == MainMenu.SceneName,
            seed
        );
    }

    /// <summary>From wherever a start left her, on until it is done.</summary>
    public static Patient PlayOn(this Patient patient, Func<bool> done, int seed = 1)
    {
        var random = new Random(seed);
        for (var end = Time.RealNow + Longest; Time.RealNow < end; )
        {
            if (done())
                return patient.Settle();
            if (!JoinTheTrail(patient) && !MendRefusedNumber(patient) && (random.Next(3) == 0 || !PlayAsAsked(patient)))
                PressOn(patient, random);
            patient.Step(random.Next(5, 30));
        }
        throw new Xunit.Sdk.XunitException($"She was not done in {Longest} s.\n{Sight.Now()}");
    }

    /// <summary>Closes what is open, as a patient who is done would, until she is at the main menu.</summary>
    public static Patient GoHome(this Patient patient)
    {
        string[] ways =
        [
            "Popovers/CloseButton",
            "ExitButton",
            "QuitButton",
            "BackButton",
            "CloseButton",
            // The last page of a survey is closed by its Done, where Cancel is still there and does nothing.
            "DoneButton",
            "NextButton",
            "CancelButton",
        ];
        var pressed = new List<string>();
        // Home only counts once the screen is still: a page coming in may not cover the menu yet.
        for (var tries = 0; tries < 20 && !patient.Wait(1).Settle().IsHome(); tries++)
        {
            if (Array.Find(ways, patient.CanPress) is not { } way)
            {
                patient.Wait(1);
                continue;
            }
            pressed.Add(way);
            patient.Press(way).Wait(1);
        }
        return patient.IsHome()
            ? patient
            : throw new Xunit.Sdk.XunitException($"No way home after {string.Join(", ", pressed)}:\n{Sight.Now()}");
    }

    /// <summary>At the main menu, with nothing over it.</summary>
    public static bool IsHome(this Patient patient) =>
        Scenes.ActiveName == MainMenu.SceneName && patient.CanPress("MainMenuTitleBar/QuitButton");

    /// <summary>One step of what a routine or a game asks, as the routine journeys take it.</summary>
    private static bool PlayAsAsked(Patient patient)
    {
        var asked = false;
        var before = Sight.Now().ToString();
        patient.PlayVestibularUntil(() => asked || !(asked = true));
        return Sight.Now().ToString() != before;
    }

    /// <summary>
    /// Not out, back or past a test; but on past the instructions, and on with a test that she has been asked whether
    /// to end.
    /// </summary>
    private static bool LeadsOn(string name) =>
        !Array.Exists(s_neverPressed, name.Contains)
        || name.StartsWith("SkipInstructions", StringComparison.Ordinal)
        || name.StartsWith("SkipTestNo", StringComparison.Ordinal);

    /// <summary>The trails' circles are not controls, and she joins them in order.</summary>
    private static bool JoinTheTrail(Patient patient)
    {
        foreach (var level in Scenes.FindAll<TrailsLevel>())
            if (
                level.NextCorrectButtonIndex < level.Buttons.Count
                && level.Buttons[level.NextCorrectButtonIndex] is { InputEnabled: true } next
            )
            {
                patient.TapAt(next.Object.WorldRect.Center);
                return true;
            }
        return false;
    }

    /// <summary>
    /// A number that its field refuses, such as a time that a slip of the finger took too short, she types again
    /// within the range that the field tells her, as she would once she had read it.
    /// </summary>
    private static bool MendRefusedNumber(Patient patient)
    {
        if (Scenes.FindAll<TextEntryPanel>().Find(panel => panel.IsOutOfRange) is not { } refused)
            return false;
        var number = MathF.Ceiling(refused.LowerLimit).ToString(System.Globalization.CultureInfo.InvariantCulture);
        patient.Type($"{refused.Object.Name}/InputField", number).PressKeys(Key.Enter);
        return true;
    }

    private static void PressOn(Patient patient, Random random)
    {
        // What lies under a popup is not pressed: the tap would land on the popup's scrim, and close it.
        var sight = Sight.Now();
        var controls = sight.Items.FindAll(item =>
            item.IsControl && item.IsEnabled && sight.IsSeen(item) && item.PressPoint() != null
        );
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(controls));
        // Where nothing leads on, as in a bag that she has looked into, she closes what is open.
        var onward = controls.FindAll(control => LeadsOn(control.Object.Name));
        var back = controls.FindAll(control => control.Object.Name.Contains("Back", StringComparison.Ordinal));
        foreach (var control in onward.Count > 0 ? onward : back)
            if (control.PressPoint() is { } point)
            {
                patient.TapAt(point);
                return;
            }
    }
}
