namespace Pravu.Workbench;

/// <summary>Clicks, drags and types at random, mostly on controls and often before the screen has settled.</summary>
public sealed class Fumbler(Patient patient, int seed)
{
    private const float LongestWithoutControls = 180;

    private static readonly Key[] s_keys = [Key.Space, Key.Enter, Key.Escape, Key.Tab, Key.Backspace, Key.Left];
    private static readonly string[] s_typings = ["7", "120", "0.5", "Knee", Odd, " ", "a:b,c/../"];

    /// <summary>Nothing that the app says holds this, so it is only in the log if what was typed went there.</summary>
    private const string Odd = "ñá <b>&\"%";

    private readonly Random _random = new(seed);
    private readonly Queue<string> _lastPresses = new();
    private double _controlsLastSeen = Time.RealNow;

    /// <summary>For a failure's message.</summary>
    public string LastPresses => string.Join('\n', _lastPresses);

    public void Act()
    {
        switch (_random.Next(100))
        {
            case < 68:
                PressAControl();
                break;
            case < 76:
                patient.TapAt(Anywhere());
                break;
            case < 82:
                patient.HoldAt(Anywhere()).MoveTo(Anywhere()).MoveTo(Anywhere()).Release();
                break;
            case < 87:
                patient.MoveTo(Anywhere());
                Pointer.Scroll(new(0, _random.Next(-5, 6)));
                break;
            case < 93:
                patient.PressKeys(OneOf(s_keys));
                break;
            case < 97:
                Sandbox.Current.KeepOutOfLog(Odd);
                patient.Type(OneOf(s_typings));
                break;
            default:
                patient.Wait(_random.Next(1, 12));
                break;
        }
        patient.Step(_random.Next(1, 12));
    }

    private void PressAControl()
    {
        // Quitting would end the run, so the sign-in page's button for it is only met by chance.
        var controls = Sight
            .Now()
            .Items.FindAll(item => item.IsControl && item.IsEnabled && !item.Object.Path.Contains("IntroTitleBanner"));
        _random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(controls));
        foreach (var control in controls)
        {
            if (control.PressPoint() is not { } point)
                continue;
            Note(control.Object.Path);
            patient.TapAt(point);
            return;
        }

        if (Time.RealNow - _controlsLastSeen > LongestWithoutControls)
            throw Patient.Failure($"Nothing can be pressed in {Scenes.ActiveName}, after:\n{LastPresses}");
    }

    private void Note(string path)
    {
        _controlsLastSeen = Time.RealNow;
        _lastPresses.Enqueue(
            FormattableString.Invariant($"{Time.RealNow:0.00} s {string.Join('/', path.Split('/').Skip(2))}")
        );
        if (_lastPresses.Count > 12)
            _lastPresses.Dequeue();
    }

    private T OneOf<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private Vector2 Anywhere() => Screen.CanvasRect.PointAt(new(_random.NextSingle(), _random.NextSingle()));
}
