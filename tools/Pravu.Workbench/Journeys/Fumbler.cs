namespace Pravu.Workbench;

/// <summary>Clicks, drags and types at random, mostly on controls and often before the screen has settled.</summary>
public sealed class Fumbler(Patient patient, int seed)
{
    private const float LongestWithoutControls = 180;

    private static readonly Key[] s_keys = [Key.Space, Key.Enter, Key.Escape, Key.Tab, Key.Backspace, Key.Left];

    // A whole date among them, as a patient types her date of birth: no run of presses turns the wheels back to it.
    private static readonly string[] s_typings = ["7", "120", "0.5", "Knee", Odd, " ", "a:b,c/../", "03141950"];

    /// <summary>Nothing that the app says holds this, so it is only in the log if what was typed went there.</summary>
    private const string Odd = "ñá <b>&\"%";

    private readonly Random _random = new(seed);
    private readonly Queue<string> _lastActions = new();
    private double _controlsLastSeen = Time.RealNow;
    private int _actions;

    /// <summary>The last actions, numbered from the first, the last of them the one that broke it; for a failure's message.</summary>
    public string LastPresses => string.Join('\n', _lastActions);

    public void Act()
    {
        _actions++;
        switch (_random.Next(100))
        {
            case < 68:
                PressAControl();
                break;
            case < 76:
                TapAnywhere();
                break;
            case < 82:
                var (from, by, to) = (Anywhere(), Anywhere(), Anywhere());
                Note($"drag {from} {by} {to}");
                patient.HoldAt(from).MoveTo(by).MoveTo(to).Release();
                break;
            case < 87:
                var (at, notches) = (Anywhere(), _random.Next(-5, 6));
                Note($"scroll {notches} at {at}");
                patient.MoveTo(at);
                Pointer.Scroll(new(0, notches));
                break;
            case < 93:
                var key = OneOf(s_keys);
                Note($"key {key}");
                patient.PressKeys(key);
                break;
            case < 97:
                var text = OneOf(s_typings);
                Note($"type \"{text}\"");
                Sandbox.Current.KeepOutOfLog(Odd);
                patient.Type(text);
                break;
            default:
                var seconds = _random.Next(1, 12);
                Note($"wait {seconds} s");
                patient.Wait(seconds);
                break;
        }
        patient.Step(_random.Next(1, 12));
    }

    private void TapAnywhere()
    {
        var point = Anywhere();
        Note($"tap {point}");
        patient.TapAt(point);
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
            _controlsLastSeen = Time.RealNow;
            Note($"press {string.Join('/', control.Object.Path.Split('/').Skip(2))}");
            patient.TapAt(point);
            return;
        }

        if (Time.RealNow - _controlsLastSeen > LongestWithoutControls)
            throw Patient.Failure($"Nothing can be pressed in {Scenes.ActiveName}, after:\n{LastPresses}");
    }

    private void Note(FormattableString action)
    {
        _lastActions.Enqueue(
            FormattableString.Invariant($"#{_actions} at {Time.RealNow:0.00} s in {Scenes.ActiveName}: ")
                + FormattableString.Invariant(action)
        );
        if (_lastActions.Count > 12)
            _lastActions.Dequeue();
    }

    private T OneOf<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private Vector2 Anywhere() => Screen.CanvasRect.PointAt(new(_random.NextSingle(), _random.NextSingle()));
}
