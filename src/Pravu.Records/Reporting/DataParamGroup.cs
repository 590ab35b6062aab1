/*
 * Collects names and values as text, in the order of the calls. Most typed adders turn their value
 * into culture-independent text, or null when it is absent, and pass it through Add to AddString,
 * which picks the value or the message and stores it with the current side. Append takes over the
 * finished entries of another group. Each of these methods returns the same group, so calls chain.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// Named values for a record, in order, each written the way the server expects. Every adder writes its message
/// in place of a value that is absent, or when its condition holds.
/// </summary>
public sealed class DataParamGroup(ExerciseSide side = ExerciseSide.CENTER)
{
    public const string NA = ActivityData.NOT_AVAILABLE;

    /// <summary>
    /// A list, not a dictionary: a name added twice is kept twice, and the order of adding is the
    /// order of reporting.
    /// </summary>
    public List<DataParam> Params { get; } = [];

    /// <summary>Marks the values added from now on. Appended values keep their own side.</summary>
    public ExerciseSide Side { get; set; } = side;

    /// <summary>
    /// A null string is written as empty text here, not as the message. The adders that go through
    /// Add differ: their null becomes the message.
    /// </summary>
    public DataParamGroup AddString(
        string name,
        string? value,
        bool dontReportCondition = false,
        string dontReportMessage = NA
    )
    {
        // The side is fixed for each entry as it is added, so changing Side later leaves earlier
        // entries alone.
        var sideClause = Side == ExerciseSide.CENTER ? "" : "_" + Side.ToString().ToLowerInvariant();
        Params.Add(new DataParam(name, dontReportCondition ? dontReportMessage : value ?? "", sideClause));
        return this;
    }

    public DataParamGroup AddInt(
        string name,
        long? value,
        bool dontReportCondition = false,
        string dontReportMessage = NA
    ) => Add(name, Format(value, "d"), dontReportCondition, dontReportMessage);

    /// <summary>
    /// With 2 digits, 1.239 reads 1.24 and -0.001 reads 0.00. NaN and the infinities give the
    /// message; a null passes the finite check as 0 but stays null in Format, so Add gives the
    /// message for it too.
    /// </summary>
    public DataParamGroup AddFloat(
        string name,
        double? value,
        bool dontReportCondition = false,
        string dontReportMessage = NA,
        int digitsToReport = 2
    ) =>
        Add(
            name,
            Format(WithoutNegativeZero(value, digitsToReport), "f" + digitsToReport),
            dontReportCondition || !double.IsFinite(value ?? 0),
            dontReportMessage
        );

    // A difference too small to show, such as a confirmed time that was not changed, reads 0.00, never -0.00.
    private static double? WithoutNegativeZero(double? value, int digits) =>
        value is { } number && double.IsFinite(number) && Math.Round(number, digits) == 0 ? 0 : value;

    /// <summary>
    /// Lets a caller pass the digits as the third argument without spelling out the condition and
    /// message.
    /// </summary>
    public DataParamGroup AddFloat(string name, double? value, int digitsToReport) =>
        AddFloat(name, value, false, NA, digitsToReport);

    /// <summary>
    /// Written as True or False, with a capital.
    /// </summary>
    public DataParamGroup AddBool(
        string name,
        bool? value,
        bool dontReportCondition = false,
        string dontReportMessage = NA
    ) => Add(name, value?.ToString(), dontReportCondition, dontReportMessage);

    public DataParamGroup AddDatetime(
        string name,
        DateTime? value,
        bool dontReportCondition = false,
        string dontReportMessage = NA
    ) => Add(name, Format(value, "o"), dontReportCondition, dontReportMessage);

    /// <summary>
    /// The month comes first: 3 May begins 05/03.
    /// </summary>
    public DataParamGroup AddDateOnly(
        string name,
        DateTime? value,
        bool dontReportCondition = false,
        string dontReportMessage = NA
    ) => Add(name, Format(value, "MM/dd/yyyy"), dontReportCondition, dontReportMessage);

    /// <summary>
    /// Ninety seconds reads 00:01:30.
    /// </summary>
    public DataParamGroup AddTimespan(
        string name,
        TimeSpan? value,
        bool dontReportCondition = false,
        string dontReportMessage = NA
    ) => Add(name, Format(value, "c"), dontReportCondition, dontReportMessage);

    /// <summary>
    /// The state NA is written as the shared NA text, not as the name of the enum member.
    /// </summary>
    public DataParamGroup AddPresentationState(string name, PresentationState value) =>
        AddString(name, value.ToString(), value == PresentationState.NA);

    public DataParamGroup AddVector2(
        string name,
        Vector2? value,
        int digitsToReport,
        bool dontReportCondition = false,
        string dontReportMessage = NA
    ) => Add(name, value is { } v ? Join(digitsToReport, v.X, v.Y) : null, dontReportCondition, dontReportMessage);

    public DataParamGroup AddVector3(string name, Vector3 value, int digitsToReport) =>
        AddString(name, Join(digitsToReport, value.X, value.Y, value.Z));

    public DataParamGroup AddQuaternion(string name, Quaternion value, int digitsToReport) =>
        AddString(name, Join(digitsToReport, value.X, value.Y, value.Z, value.W));

    /// <summary>
    /// The other group is left as it was; entries are immutable records, so both lists can hold the
    /// same ones.
    /// </summary>
    public DataParamGroup Append(DataParamGroup otherGroup)
    {
        Params.AddRange(otherGroup.Params);
        return this;
    }

    public override string ToString() =>
        nameof(DataParamGroup) + string.Concat(Params.Select(param => $"\n{param.ParamName} = {param.ParamValue}"));

    /// <summary>
    /// Absent text counts as a reason not to report, even when the caller's condition is false.
    /// </summary>
    private DataParamGroup Add(string name, string? text, bool dontReport, string message) =>
        AddString(name, text, dontReport || text == null, message);

    /// <summary>
    /// The invariant culture keeps the decimal mark a point on every device. Join depends on this,
    /// since it separates components with commas.
    /// </summary>
    private static string? Format(IFormattable? value, string format) =>
        value?.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// With 1 digit, 1 and 2.5 give 1.0,2.5.
    /// </summary>
    private static string Join(int digits, params float[] components) =>
        string.Join(',', components.Select(component => Format(component, "f" + digits)));
}
