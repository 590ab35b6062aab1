using System.Xml.Linq;

namespace Pravu.ClinicalTests;

/// <summary>What the patient entered about themselves at their last six-minute walk, as the server holds it.</summary>
public sealed class SixMinuteWalkTestSave
{
    /// <summary>By the names the server keeps them under. Names in another letter case are not ours.</summary>
    private static readonly Dictionary<string, Action<SixMinuteWalkTestSave, string>> s_fields = new()
    {
        ["h_6mwt_course_length_feet"] = (save, value) => save.CourseLength = value,
        ["h_6mwt_course_location"] = (save, value) => save.CourseLocation = value,
        ["h_6mwt_post_support_used"] = (save, value) => save.SupportUsed = value,
        ["h_6mwt_post_another_person"] = (save, value) => save.AnotherPerson = value,
        ["h_6mwt_post_oxygen_assistance"] = (save, value) => save.OxygenAssistance = value,
        ["h_6mwt_post_oxygen_support"] = (save, value) => save.OxygenSupport = value,
        ["h_6mwt_pre_oxygen_device_used_manual_entry"] = (save, value) => save.OxygenDevice = value,
        ["h_6mwt_pre_oxygen_flow_rate_manual_entry"] = (save, value) => save.OxygenFlowRate = value,
        ["h_6mwt_pre_oxygen_flow_type_manual_entry"] = (save, value) => save.OxygenFlowType = value,
        ["h_6mwt_post_notes"] = (save, value) => save.Notes = value,
        ["h_6mwt_pre_height_in_feet_manual_entry"] = (save, value) => save.HeightInFeet = value,
        [WeightName] = (save, value) => save.WeightInLbs = value,
        ["h_6mwt_pre_oxygen_fev1_manual_entry"] = (save, value) => save.FEV1 = value,
        ["h_6mwt_timer_end"] = (save, value) => save.TimeActivityTimerEnded = DateOf(value),
    };

    public const string Unknown = "Unknown";
    private const string WeightName = "h_6mwt_pre_weight_lbs_manual_entry";

    /// <summary>There is no usable walk.</summary>
    public bool Skipped { get; set; } = true;

    public DateTime DateTheTestWasTaken { get; set; }
    public DateTime TimeActivityTimerEnded { get; set; }

    /// <summary>In feet.</summary>
    public string CourseLength { get; set; } = "";

    public string CourseLocation { get; set; } = "";
    public string SupportUsed { get; set; } = "";
    public string AnotherPerson { get; set; } = "";
    public string OxygenAssistance { get; set; } = "";
    public string OxygenSupport { get; set; } = Unknown;
    public string OxygenDevice { get; set; } = "";
    public string OxygenFlowRate { get; set; } = "";
    public string OxygenFlowType { get; set; } = "";
    public string Notes { get; set; } = "";

    // The health profile keeps its own height, weight and volume unless a walk has them.
    public string HeightInFeet { get; set; } = Unknown;
    public string WeightInLbs { get; set; } = Unknown;
    public string FEV1 { get; set; } = Unknown;

    /// <summary>
    /// The weight of her latest walk that took one, this walk's or an earlier one's: a walk that went by without a
    /// weight leaves the one before it in her profile.
    /// </summary>
    public string LastWeightInLbs { get; set; } = Unknown;
    public int PlaythroughID { get; set; }

    public bool IsNewerThan(FlexibleVUQData data) => !Skipped && data.PlaythroughID < PlaythroughID;

    /// <summary>
    /// The values of the first walk in the server's reply that was not skipped, dated by its first row. A walk whose
    /// first row says it was skipped is passed over whole.
    /// </summary>
    public static SixMinuteWalkTestSave Parse6MWTSave(XElement newdata)
    {
        var save = new SixMinuteWalkTestSave();
        var rejected = new HashSet<string>();
        string? chosen = null;
        string? lastWeight = null;
        foreach (var row in newdata.Elements("row"))
        {
            var (data, playthrough) = (row.Element("data")?.Value ?? "", row.Element("playthrough_id")?.Value ?? "");
            // The rows come newest first.
            if (lastWeight is null && row.Element("datatype")?.Value == WeightName && int.TryParse(data, out _))
                lastWeight = data;
            if (rejected.Contains(playthrough) || (chosen is not null && playthrough != chosen))
                continue;

            if (chosen is null)
            {
                save.DateTheTestWasTaken = DateOf(row.Element("datetime")?.Value);
                if (data.Contains("Test Skipped"))
                {
                    rejected.Add(playthrough);
                    save = new();
                    continue;
                }
                (chosen, save.Skipped) = (playthrough, false);
            }

            save.PlaythroughID = Utilities.ParseInt(playthrough) ?? 0;
            save.SetDataFromVUQ(row.Element("datatype")?.Value, data);
        }
        save.LastWeightInLbs = lastWeight ?? Unknown;
        return save;
    }

    /// <summary>A name that is not one of the walk's, such as its score, changes nothing.</summary>
    public void SetDataFromVUQ(string? dataType, string dataValue)
    {
        if (dataType is not null && s_fields.TryGetValue(dataType, out var set))
            set(this, dataValue);
    }

    private static DateTime DateOf(string? text) => Utilities.TryParseDate(text, out var date) ? date : Clock.Now;
}
