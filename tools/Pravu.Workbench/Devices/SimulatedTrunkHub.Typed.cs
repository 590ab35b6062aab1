namespace Pravu.Workbench;

// What `./dev devices` lets a walker do to the trunk sensor, by typing a line.
public sealed partial class SimulatedTrunkHub
{
    public const string Help =
        "trunk on | trunk slouch | trunk lean | trunk sit up | trunk lose | trunk back | trunk hub off | trunk hub on";

    /// <summary>Acts on a typed line that starts with "trunk"; says what happened, or null for any other line.</summary>
    public string? Obey(string line)
    {
        var words = line.Trim().ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not ["trunk", .. var command])
            return null;
        switch (string.Join(' ', command))
        {
            case "on":
            case "back":
                BringSensorBack();
                return $"The trunk sensor {SensorID} is on and waits to be connected.";
            case "slouch":
                Sitting = Posture.Slouched;
                return "She slouches forward.";
            case "lean":
                Sitting = Posture.LeaningSideways;
                return "She leans to one side.";
            case "sit up":
                Sitting = Posture.Upright;
                return "She sits up tall.";
            case "lose":
                LoseSensor();
                return "The trunk sensor is out of reach: the hub has dropped it.";
            case "hub off":
                Stop();
                return "The trunk hub is unplugged.";
            case "hub on":
                Start();
                return $"The trunk hub answers again at {Address}.";
            default:
                return Help;
        }
    }
}
