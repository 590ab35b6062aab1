using System.Globalization;

namespace Pravu.Workbench;

// Typed lines for a person at the devices tool: lean in and out, hold the head still or turn it, close the eyes.
public sealed partial class ScriptedEyeTracker
{
    /// <summary>Enough to leave the band of 25 to 35 inches from the usual 30, either way.</summary>
    private const float LeanInches = 8;

    public const string CommandHelp =
        "head tracker: closer, farther, distance N (inches), still, turn N (degrees, + to the right), shake [N], nod [N], "
        + "close, open, away, look (the eyes follow the mouse again), status";

    private Func<Vector2>? _followedGaze;

    /// <summary>Does what a typed line says, and says what the tracker does now; null when the line is not for it.</summary>
    public string? Obey(string line)
    {
        var words = line.Trim().ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is [])
            return null;
        var number =
            words is [_, var n] && float.TryParse(n, NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                ? x
                : (float?)null;
        switch (words[0])
        {
            case "closer":
                HeadDistanceInches -= number ?? LeanInches;
                break;
            case "farther":
                HeadDistanceInches += number ?? LeanInches;
                break;
            case "distance" when number is { } inches:
                HeadDistanceInches = inches;
                break;
            case "still":
                HoldHeadStill();
                break;
            case "turn" when number is { } yaw:
                HoldHeadStill(yaw);
                break;
            case "shake":
                ShakeHead(number ?? 150);
                break;
            case "nod":
                NodHead(number ?? 60);
                break;
            case "close":
                CloseEyes();
                break;
            case "open":
                OpenEyes();
                break;
            case "away":
                _followedGaze ??= Gaze;
                LookAway();
                break;
            case "look":
                LookAt(_followedGaze ?? Gaze);
                _followedGaze = null;
                break;
            case "status":
                break;
            default:
                return CommandHelp;
        }
        return Status;
    }

    private string Status =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"The head is {HeadDistanceInches:0} inches from the screen, turned {HeadAngles(Time.RealNow).Y:0} degrees; "
                + $"the eyes are {(EyesOpen ? "open" : "closed")}{(_followedGaze is null ? "" : ", looking away")}."
        );
}
