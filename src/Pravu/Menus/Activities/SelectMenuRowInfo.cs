using System.Xml.Linq;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>One row of the tests or the lessons page.</summary>
public sealed partial class SelectMenuRowInfo
{
    public string VisibleName { get; init; } = "";
    public string ActivityName { get; init; } = "";
    public string TokenName { get; init; } = "";
    public string ExplanationClassName { get; init; } = "";
    public string Description { get; init; } = "";
    public ActivityTypes ActivityType { get; init; }
    public bool HasSubActivities { get; init; }

    /// <summary>Lists the parts of a lesson that has some.</summary>
    public XElement? RoutineElement { get; init; }
}
