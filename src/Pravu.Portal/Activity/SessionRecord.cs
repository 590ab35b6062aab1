using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>The document that the app uploads for one activity, and what the portal reads from it.</summary>
public sealed partial class SessionRecord
{
    private const string RootPrefix = "Pravu_";

    // The app's records are five elements deep. Most hold a few hundred parameters, but the research version of gaze
    // stabilisation sends a few for each of its head and gaze samples.
    private const int DeepestRecord = 64;
    private const int MostParameters = 400_000;

    // Each parameter is an element, its name and its value; the rest of a record is a few events and attributes.
    private const int MostNodes = 3 * MostParameters + 100_000;

    // Below the root, the only elements that the app writes.
    private static readonly HashSet<string> s_elements = ["phase", "trackedobject", "event", "parameter"];
    private static readonly UTF8Encoding s_strictUtf8 = new(false, throwOnInvalidBytes: true);

    private SessionRecord(XElement xml, DateTimeOffset time)
    {
        Xml = xml;
        Time = time;
        Parameters = [.. xml.Descendants("parameter").Select(p => ((string?)p.Attribute("type") ?? "", p.Value))];
    }

    public XElement Xml { get; }
    public DateTimeOffset Time { get; }
    public IReadOnlyList<(string Name, string Value)> Parameters { get; }
    public string Activity => Xml.Name.LocalName[RootPrefix.Length..];
    public string Username => Attribute("guid");
    public bool Complete => Attribute("complete") == "True";

    /// <summary>The routine's name, or the category of an activity outside any routine.</summary>
    public string RoutineName =>
        Attribute("routine") is var text && text.LastIndexOf(',') is >= 0 and var comma
            ? text[..comma]
            : Attribute("routine");

    /// <summary>The daily task that it was done for; 0 for none.</summary>
    public long TaskId => long.TryParse(Attribute("home_program_user_item_id"), out var id) ? id : 0;

    /// <summary>The name comes first, because a patient may call a routine "Tests".</summary>
    public string Kind =>
        Activity == "exercise_routine" ? "routine"
        : ExerciseName().IsMatch(Activity) ? "exercise"
        : RoutineName switch
        {
            "Tests" => "test",
            "Lessons" => "lesson",
            "Games" => "game",
            _ => "other",
        };

    /// <summary>
    /// Whether the patient got to the end. A skipped or abandoned exercise is still a complete record. A routine left
    /// after the last of its exercises was done is done, as each of those exercises is.
    /// </summary>
    /// <remarks>A side that was not prescribed is not attempted, and does not count against the other.</remarks>
    public bool Done =>
        Complete
        && (
            Values(Outcome()).Select(outcome => outcome.ToUpperInvariant()).Distinct().Order().ToList()
                is []
                    or ["COMPLETED"]
                    or ["COMPLETED", "NOT_ATTEMPTED"]
            || EveryExerciseCompleted
        );

    private bool EveryExerciseCompleted =>
        Kind == "routine"
        && Ending("_exercises_total_num") is { } total and not "0"
        && Ending("_exercises_completed_num") == total;

    /// <summary>The name to show, where the record has one; else the activity's key, which the app translates.</summary>
    internal string Title =>
        Kind switch
        {
            "routine" => RoutineName,
            "lesson" => Ending("_component_name_native_language") ?? Activity,
            _ => Activity,
        };

    internal double Reps => Sum(EnteredReps());

    /// <summary>How long she exercised, set by set; a routine's is what its exercises' attempts give.</summary>
    internal double Seconds => Kind == "routine" ? AttemptSeconds : SetSeconds;

    /// <summary>
    /// The seconds that each attempt gave: a hold's, or a cardio exercise's, which gives the same seconds as both.
    /// </summary>
    private double AttemptSeconds =>
        Parameters
            .Select(p => (Match: AttemptTime().Match(p.Name), Value: Number(p.Value)))
            .Where(p => p.Match.Success && p.Value is not null)
            .GroupBy(p => p.Match.Groups["attempt"].Value, p => p.Value!.Value)
            .Sum(attempt => attempt.Max());

    private double SetSeconds =>
        Parameters
            .Select(p => (Match: SetTime().Match(p.Name), p.Value))
            .Where(p => p.Match.Success)
            .Select(p => (p.Match, Value: Number(p.Value)))
            .Where(p => p.Value is not null)
            .GroupBy(p => p.Match.Groups["set"].Value, p => (What: p.Match.Groups["what"].Value, Value: p.Value!.Value))
            .Sum(set => SecondsOf([.. set]));

    /// <summary>
    /// The time that she gave (a hold, a walk, minutes reported by hand) where she gave one, else the time that the
    /// set's clock ran: the clock of a walk runs from its instructions to its last form, and one reported by hand has
    /// none.
    /// </summary>
    private static double SecondsOf(List<(string What, double Value)> set) =>
        set.Exists(p => p.What != "time_taken")
            ? set.Sum(p =>
                p.What switch
                {
                    "text_entry_mins" => p.Value * 60,
                    "time_taken" => 0,
                    _ => p.Value,
                }
            )
            : set.Sum(p => p.Value);

    private static double? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n) ? n : null;

    /// <summary>The value of the parameter with this name, or null.</summary>
    public string? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;

    /// <summary>The value of the first parameter whose name ends so, or null.</summary>
    public string? Ending(string suffix) =>
        Parameters.FirstOrDefault(parameter => parameter.Name.EndsWith(suffix, StringComparison.Ordinal)).Value;

    public string Attribute(string name) => (string?)Xml.Attribute(name) ?? "";

    /// <summary>Reads what a patient's app sent, which is refused unless it is well-formed UTF-8.</summary>
    internal static SessionRecord Parse(ReadOnlySpan<byte> document)
    {
        try
        {
            return Parse(s_strictUtf8.GetString(document));
        }
        catch (DecoderFallbackException)
        {
            throw Call.Bad("record");
        }
    }

    internal static SessionRecord Parse(string document)
    {
        var xml = ReadXml(document);
        if (!xml.Name.LocalName.StartsWith(RootPrefix, StringComparison.Ordinal))
            throw Call.Bad("record");

        return DateTimeOffset.TryParseExact(
            (string?)xml.Attribute("datetime"),
            "yyyy-MM-dd HH-mm-ss-fff zzz",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? new SessionRecord(xml, time)
            : throw Call.Bad("record");
    }

    private static XElement ReadXml(string document)
    {
        var text = document.TrimStart('\uFEFF');
        try
        {
            // A tree a hundred thousand deep takes XElement minutes to build, and ten million empty elements take
            // gigabytes, so the shape and the size are checked first, without building anything.
            Measure(text);
            // A reader made this way refuses document type definitions, and with them entity expansion.
            using var reader = XmlReader.Create(new StringReader(text));
            return XElement.Load(reader);
        }
        catch (XmlException)
        {
            throw Call.Bad("record");
        }
    }

    private static void Measure(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        var (parameters, nodes) = (0, 0);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.EndElement && ++nodes > MostNodes)
                throw new Refusal("too_large", 413);
            if (reader.NodeType != XmlNodeType.Element)
                continue;
            if (reader.Depth >= DeepestRecord || reader.Depth > 0 && !s_elements.Contains(reader.LocalName))
                throw Call.Bad("record");
            if (reader.LocalName == "parameter" && ++parameters > MostParameters)
                throw new Refusal("too_large", 413);
            if ((nodes += reader.AttributeCount) > MostNodes)
                throw new Refusal("too_large", 413);
        }
    }

    private IEnumerable<string> Values(Regex name) => Parameters.Where(p => name.IsMatch(p.Name)).Select(p => p.Value);

    private double Sum(Regex name) =>
        Values(name)
            .Sum(text => float.TryParse(text, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n) ? n : 0d);

    [GeneratedRegex("^exp_(exercise(?!_test_)|warmup|vor_exercise)")]
    private static partial Regex ExerciseName();

    [GeneratedRegex(@"_set_\d+_outcome$|_outcome_end$")]
    private static partial Regex Outcome();

    [GeneratedRegex(@"_set_\d+_manual_entry_reps$")]
    private static partial Regex EnteredReps();

    // The time that an exercise of a routine gave, in one of its attempts.
    [GeneratedRegex(@"_(?<attempt>exercise_\d+_attempt_\d+)_(cardio_)?secs_completed$")]
    private static partial Regex AttemptTime();

    // A set's clock, and the time that she gave for it.
    [GeneratedRegex(@"_set_(?<set>\d+)_(?<what>time_taken|manual_entry_time_convert_sec|text_entry_mins)$")]
    private static partial Regex SetTime();
}
