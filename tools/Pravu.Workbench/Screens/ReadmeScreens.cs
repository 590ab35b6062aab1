using Pravu.Accounts;
using Pravu.Core;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// The four screens that the README shows, reached as a patient reaches them on a fixed day and drawn at the README's
/// size. <c>./dev readme</c> saves them in docs/screenshots, and a test holds the saved pictures to the screens.
/// </summary>
public static class ReadmeScreens
{
    /// <summary>The main menu shows the date.</summary>
    private static readonly DateTime s_day = new(2026, 12, 28, 10, 0, 0);

    private static readonly Vector2 s_wide = new(1280, 720);
    private static readonly Vector2 s_square = new(960, 720);

    /// <summary>How far, from 0 to 255, a square of 16 pixels may differ on average from the saved picture.</summary>
    private const double Tolerance = 6;

    private const int Square = 16;

    private const string Next = "InstructionsQuickAdvanceButton";

    public static IReadOnlyDictionary<string, Func<Patient>> All { get; } =
        new Dictionary<string, Func<Patient>>
        {
            ["sign-in"] = SignInPage,
            ["main-menu"] = MainMenu,
            ["trainer"] = Trainer,
            ["spanish-4x3"] = SpanishStart,
        };

    public static string PathOf(string name) => Repository.PathOf($"docs/screenshots/{name}.png");

    /// <summary>The screen as it is now.</summary>
    public static SKBitmap Take(string name)
    {
        using var patient = All[name]();
        return CanvasPainter.Capture(App.Ground);
    }

    public static void Save(string name)
    {
        using var picture = Take(name);
        using var file = File.Create(PathOf(name));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Where the saved picture no longer shows the screen: the corners of the squares that differ.</summary>
    public static List<(int X, int Y)> Differences(SKBitmap saved, SKBitmap now)
    {
        if ((saved.Width, saved.Height) != (now.Width, now.Height))
            return [(-1, -1)];
        List<(int, int)> differences = [];
        for (var top = 0; top < saved.Height; top += Square)
        for (var left = 0; left < saved.Width; left += Square)
            if (MeanDifference(saved, now, left, top) > Tolerance)
                differences.Add((left, top));
        return differences;
    }

    private static double MeanDifference(SKBitmap saved, SKBitmap now, int left, int top)
    {
        var (sum, count) = (0L, 0);
        for (var y = top; y < Math.Min(top + Square, saved.Height); y++)
        for (var x = left; x < Math.Min(left + Square, saved.Width); x++)
        {
            var (a, b) = (saved.GetPixel(x, y), now.GetPixel(x, y));
            sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            count += 3;
        }
        return (double)sum / count;
    }

    private static Patient SignInPage()
    {
        var patient = Prepared(Patient.OnEmptyScreen(), s_wide).Launch();
        return patient
            .WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true })
            .Type("UsernameField", "demo")
            .Type("PasswordField", "demo")
            .Wait(1);
    }

    private static Patient MainMenu() =>
        Patient.SignIn("demo", patient => Prepared(patient, s_wide)).Tick("Knee strength").Wait(1);

    private static Patient Trainer()
    {
        var patient = Patient
            .SignIn("demo", patient => Prepared(patient, s_wide))
            .StartRoutine("exp_exercise_glute_sets", instructions: true);

        // Guided help points out the next button once it is there.
        return patient.WaitUntil(() => patient.CanPress(Next)).Wait(1).CloseHelp().Wait(1);
    }

    private static Patient SpanishStart()
    {
        var patient = Patient.SignIn(
            "lucia",
            patient =>
            {
                Prepared(patient, s_square);
                patient.PreferSpanish();
            }
        );
        return patient
            .WaitForTasks()
            .CloseHelp()
            .OpenStartPopup("Rodillas fuertes")
            .Switch("InstructionsToggle", true)
            .Wait(1);
    }

    private static Patient Prepared(Patient patient, Vector2 size)
    {
        Sandbox.Current.Clock.Set(s_day);
        Screen.Size = size;
        return patient;
    }
}
