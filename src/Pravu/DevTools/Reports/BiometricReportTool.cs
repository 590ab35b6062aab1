using System.Globalization;
using System.Xml.Linq;
using Pravu.Accounts;

namespace Pravu.DevTools;

/// <summary>
/// Runs the heart-rate report check on the patient's newest exercise that has readings, as the portal holds it, and
/// says where the report was written and how a spreadsheet program opens it.
/// </summary>
public sealed class BiometricReportTool : Component
{
    public const string SceneName = nameof(BiometricReportTool);

    // Every exercise played with an oximeter has a first interval of readings.
    private const string FirstInterval = "biometrics_interval_1_num";

    private bool _failed;

    /// <summary>Where the newest report went; none until one is written.</summary>
    public string? ReportPath { get; private set; }

    protected override void OnStart()
    {
        Show("dev_tools_report_finding");
        Run(WriteNewestReport());
    }

    private Routine WriteNewestReport()
    {
        // Opened by name, before anyone signs in, there are no records to ask for.
        if (!Account.Instance.HasServerSession)
        {
            Show("dev_tools_report_sign_in");
            yield break;
        }
        yield return Account.RecordsSent();
        var rows = new List<XElement>();
        yield return Search("%" + FirstInterval, rows);
        if (rows.FirstOrDefault() is not { } newest)
        {
            Show(rows.Count == 0 && _failed ? "dev_tools_report_no_server" : "dev_tools_report_none");
            yield break;
        }

        var (record, name) = (Field(newest, "playthrough_id"), Field(newest, "datatype"));
        var prefix = name[..^FirstInterval.Length];
        var values = new List<XElement>();
        yield return Search(prefix + "%", values);
        var exercise = values
            .Where(row => Field(row, "playthrough_id") == record)
            .Select(row => (Field(row, "datatype"), Field(row, "data")));
        ReportPath = BiometricDataCheck.Write(ExerciseName(prefix), exercise, prefix);
        Show("dev_tools_report_written", ReportPath);
    }

    private RoutineHandle Search(string pattern, List<XElement> into) =>
        Account.Instance.Requestinator.SendDataSearchRequest(
            pattern,
            (success, reply) =>
            {
                _failed |= !success;
                if (success)
                    into.AddRange(XMLUtilities.Parse(reply).Elements("row"));
            }
        );

    // "h_quad_sets_set_1_" names the file "quad_sets_set_1".
    private static string ExerciseName(string prefix) =>
        (prefix.StartsWith("h_", StringComparison.Ordinal) ? prefix[2..] : prefix).Trim('_');

    private void Show(string key, string path = "")
    {
        Child<RichText>("StatusText").Text = string.Format(CultureInfo.CurrentCulture, Texts.Get(key), path);
        Child("OpenHow").Active = path.Length > 0;
        Child<RichText>("OpenCommand").Text = $"soffice --infilter=CSV:34,,76,1 \"{path}\"";
    }

    private static string Field(XElement row, string name) => row.Element(name)?.Value ?? "";

    [Scene(SceneName)]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_heart_report",
            "FileDelimited",
            new Node(
                "Tool",
                Kit.SheetCard(
                        "ReportCard",
                        Kit.Body("StatusText").Verbatim(),
                        Kit.Column(
                                "OpenHow",
                                Kit.Caption("OpenHowText").Reads("dev_tools_report_open_how"),
                                Kit.Caption("OpenCommand").Verbatim()
                            )
                            .Spaced(8)
                            .Inactive()
                    )
                    .Spaced(Theme.Gap)
                    .Size(1200, 0)
                    .With<BiometricReportTool>()
            )
        );
}
