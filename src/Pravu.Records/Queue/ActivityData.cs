/*
 * Builds the XML of one activity's session record in memory. The constructor fills the root's
 * attributes once and hangs a single phase element under it; each AddEvent call then finds or
 * creates the tracked object's element in that phase and appends an event to it. Data is that same
 * live tree, so an event added before the record is saved is written with it. DataRepository
 * stores the tree under Filename and reads guid and sessionhash back from it to decide whether it
 * may be sent. Nothing here locks, so two threads must not use one record at once.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>The session record of one activity: the XML document that the server is sent.</summary>
public sealed class ActivityData
{
    public const string NOT_AVAILABLE = "N/A";

    /// <summary>
    /// Dashes stand in for colons because the text also goes into the file name. 14:07:09.042 at
    /// two hours ahead of UTC ends as "14-07-09-042 +0200"; the last two zeros are literal, as zz
    /// gives hours only.
    /// </summary>
    private const string DateFormat = "yyyy'-'MM'-'dd' 'HH'-'mm'-'ss'-'fff' 'zz00";

    public ActivityData(
        bool complete,
        string activityName,
        string sessionHash,
        DateTime activityDatetime,
        DateTime routineDatetime,
        string routineName,
        ActivityDataJson? jsonData = null
    )
    {
        var datetime = activityDatetime.ToString(DateFormat, CultureInfo.InvariantCulture);
        Filename = SafeFile.Name($"{activityName}_{datetime}.xml");
        // LINQ to XML skips null content, so guid is left out when nobody is signed in, and it
        // flattens the home program array. Encoding the name keeps a space from throwing: "Sit Up"
        // gives "Pravu_Sit_x0020_Up".
        Data = new XElement(
            XmlConvert.EncodeLocalName("Pravu_" + activityName),
            Attribute("guid", RecordPorts.SignedInUser() is { Length: > 0 } user ? user : null),
            Attribute("datetime", datetime),
            Attribute("gameversion", RecordPorts.AppVersion),
            Attribute("platform", GetPlatform()),
            Attribute("kinectversion", NOT_AVAILABLE),
            Attribute("routine", $"{routineName},{routineDatetime:o}"),
            Attribute("complete", complete.ToString()),
            Attribute("sessionhash", sessionHash),
            Attribute("ScreenResolution", $"{(int)Screen.Size.X} x {(int)Screen.Size.Y}"),
            Attribute("ScreenDimensions", "-"),
            HomeProgramAttributes(jsonData),
            Attribute("language_selection", RecordPorts.LanguageCode()),
            PhaseElement
        );
    }

    public XElement Data { get; }
    public string Filename { get; }

    /// <summary>
    /// The initializer runs before the constructor body, and an element without a parent is
    /// attached rather than cloned, so what is added here later shows up in Data.
    /// </summary>
    private XElement PhaseElement { get; } = new("phase", new XAttribute("id", "No Phase"));

    /// <param name="parameters">Each is "name=value".</param>
    /// <param name="at">When it happened, for an event that is written later; else now.</param>
    public void AddEvent(
        IRecordedObject? eventObject,
        string eventType,
        IEnumerable<string>? parameters = null,
        DateTime? at = null
    ) =>
        GetObjectElement(eventObject)
            .Add(
                new XElement(
                    "event",
                    Attribute("type", eventType),
                    eventObject == null ? null : new XAttribute("id", ++eventObject.Interactions),
                    Attribute("time", (at ?? Clock.Now).TimeOfDay.ToString()),
                    parameters?.Select(Parameter)
                )
            );

    private static string GetPlatform() =>
        Platform.Kind switch
        {
            PlatformKind.Windows => "Windows",
            PlatformKind.Mac => "Mac",
            PlatformKind.IOS => "iOS",
            PlatformKind.Android => "android",
            _ => "-",
        };

    private static XAttribute?[] HomeProgramAttributes(ActivityDataJson? task) =>
        [
            Attribute(
                "home_program_title",
                task is null or { HomeProgramTitle: ActivityDataJson.Null }
                    ? NOT_AVAILABLE
                    : task.Value.HomeProgramTitle
            ),
            Attribute(
                "home_program_user_item_id",
                task?.HomeProgramID?.ToString(CultureInfo.InvariantCulture) ?? NOT_AVAILABLE
            ),
            Attribute("daily_task_user_defined", task?.IsUserAdded.ToString() ?? NOT_AVAILABLE),
        ];

    /// <summary>
    /// A null object's events all share one dummy element, created on first use like any other.
    /// </summary>
    private XElement GetObjectElement(IRecordedObject? obj)
    {
        var type = obj?.GetType().Name.ToLowerInvariant() ?? "dummy_object_type";
        var id = obj?.PhaseID.ToString(CultureInfo.InvariantCulture) ?? "dummy_object_id";
        var element = PhaseElement
            .Elements()
            .FirstOrDefault(e => (string?)e.Attribute("type") == type && (string?)e.Attribute("id") == id);
        if (element == null)
            PhaseElement.Add(element = new XElement("trackedobject", Attribute("type", type), Attribute("id", id)));
        return element;
    }

    private static XElement Parameter(string text)
    {
        // Only the first equals sign splits: "a=b=c" gives type "a" and value "b=c", while "a"
        // alone gives an empty value.
        var parts = text.Split('=', 2);
        return new XElement("parameter", Attribute("type", parts[0]), Writable(parts.ElementAtOrDefault(1) ?? ""));
    }

    /// <summary>
    /// A null value yields no attribute at all, whereas an empty one is written as empty.
    /// </summary>
    private static XAttribute? Attribute(string name, string? value) =>
        value == null ? null : new(name, Writable(value));

    /// <summary>A pasted control character, which XML cannot hold, must not cost the whole record.</summary>
    private static string Writable(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value)));
}
