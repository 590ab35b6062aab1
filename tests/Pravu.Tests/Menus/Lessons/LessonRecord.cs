/*
 * Builds the XML text of one lesson record for june, with the given parameters gathered in a
 * single event element, ready to be added to the portal.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pravu.Tests;

/// <summary>A lesson record of june's as the portal keeps it, from some hours ago.</summary>
internal static class LessonRecord
{
    /// <summary>
    /// The time is the test clock's, moved back by hoursAgo and turned into UTC to agree with the
    /// fixed +0000 at its end. The complete attribute is True whatever the parameters say, so a
    /// caller expresses an unfinished part through its outcome parameter.
    /// </summary>
    public static string Of(string activity, int hoursAgo, params (string Type, string Value)[] parameters) =>
        new XElement(
            "Pravu_" + activity,
            new XAttribute("guid", "june"),
            new XAttribute(
                "datetime",
                Clock
                    .Now.AddHours(-hoursAgo)
                    .ToUniversalTime()
                    .ToString("yyyy-MM-dd HH-mm-ss-fff +0000", CultureInfo.InvariantCulture)
            ),
            new XAttribute("complete", "True"),
            new XAttribute("routine", "Lessons"),
            new XElement(
                "event",
                parameters.Select(each => new XElement("parameter", new XAttribute("type", each.Type), each.Value))
            )
        ).ToString();
}
