/*
 * Fills one of three views from task data: the list of today's medications, the list of missed
 * ones, or the details of one. A Show method writes its texts and passes its view to ShowOnly,
 * which hides the other two. The two detail methods share the MedicationInfo view, so each must
 * also switch off what the other may have left showing. OnCreate sets the fixed titles once,
 * before any task is shown.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// The medication part of a daily task's description: today's medications, the ones missed yesterday, or the
/// details of one medication.
/// </summary>
public sealed partial class MedicationDetailWindow : Component
{
    public const string NO_RESPONSE = "null";

    // The space that ends the warning is of its own size: a larger one made its last line stand lower than the
    // lines that it wraps onto.
    public const string WARNING_FORMAT = "<size=21><#E8634DFF>{0}</color><line-height=50> \n</size><size=24>";
    public const string MISSED_MED_FORMAT = "<size=24>{0}<line-height=25></size> <size=24><line-height=50> \n";

    /// <summary>
    /// Opens every listed line, whereas LineBreak stands only between two lines.
    /// </summary>
    private const string LineStart = "<line-height=30>";
    private const string LineBreak = "<line-height=48> \n";

    public static string TakeMedicationTodayText => Texts.Get("activity_detail_take_medication_today");
    public static string MedicationListFormat => Texts.Get("activity_detail_take_medication_format_with_frequency");
    public static string MedicationListFormatWithoutFrequencey =>
        Texts.Get("activity_detail_take_medication_format_without_frequency");
    public static string MissedMedicationListFormat => Texts.Get("activity_detail_take_missed_medication_format");
    public static string MedicationWarningText => Texts.Get("medication_warning");

    public RichText TakeMedication => field ??= Child<RichText>("TakeMedication");
    public SceneObject AllMedicationsField => field ??= Child("AllMedicationsField");
    public SceneObject AllMissedMedicationsField => field ??= Child("AllMissedMedicationsField");
    public ScrollView MedicationInfo => field ??= Child<ScrollView>("MedicationInfo");
    public SceneObject WarningBand => field ??= Child("WarningText");
    public RichText WarningText => field ??= WarningBand.Child<RichText>("Text");
    public RichText MissedMedicationHeaderText => field ??= Child<RichText>("MissedMedicationHeaderText");
    public MedicationInfoSection NameSection => Section("NameSection");
    public MedicationInfoSection MissedMedicationSection => Section("MissedMedicationSection");
    public MedicationInfoSection BrandSection => Section("BrandSection");
    public MedicationInfoSection UseForSection => Section("UseForSection");
    public MedicationInfoSection FormSection => Section("FormSection");
    public MedicationInfoSection FrequencySection => Section("FrequencySection");

    public void ShowAllMedications(List<ActivityDataJson> medicationJson)
    {
        Log.Info("ShowAllMedications: medicationJson.Count =" + medicationJson.Count);
        ShowOnly(AllMedicationsField);
        // Must follow ShowOnly, which turns this heading off for whichever view it shows.
        TakeMedication.Object.Active = true;
        // A task with no frequency text takes the format that has no place for one.
        var lines = medicationJson.Select(task =>
            FrequencyPart(task) is { Length: > 0 } frequency
                ? string.Format(MedicationListFormat, task.MedicationName, frequency)
                : string.Format(MedicationListFormatWithoutFrequencey, task.MedicationName)
        );
        // The warning heads the list inside the same text; with no medications it stands alone.
        FieldText(AllMedicationsField).Text = string.Format(WARNING_FORMAT, MedicationWarningText) + Joined(lines);
    }

    public void ShowAllMissedMedications(List<ActivityDataJson> medicationJson)
    {
        Log.Info("ShowAllMissedMedications: medicationJson.Count =" + medicationJson.Count);
        ShowOnly(AllMissedMedicationsField);

        // The format names the medication alone, with or without a frequency.
        var lines = medicationJson.Select(task =>
            string.Format(MissedMedicationListFormat, task.MedicationName, FrequencyPart(task))
        );
        FieldText(AllMissedMedicationsField).Text =
            string.Format(MISSED_MED_FORMAT, Texts.Get("missed_medication_details_folder")) + Joined(lines);
    }

    public void ShowMedicationDetails(ActivityDataJson medicationJson)
    {
        // Her medications are hers: the log, which goes to support, does not name them.
        Log.Info("ShowMedicationDetails: MedicationName =");
        (WarningBand.Active, MissedMedicationHeaderText.Object.Active) = (true, false);
        MissedMedicationSection.Object.Active = false;
        // The bold tags keep this text from being empty, so EnterInfo turns the section on even
        // after the missed view hid it.
        NameSection.EnterInfo($"<b>{medicationJson.MedicationName}</b>{AfterName(medicationJson)}");
        // A stored placeholder comes back from Written as empty text, which makes EnterInfo hide
        // the line.
        BrandSection.EnterInfo(Written(medicationJson.MedicationBrand));
        UseForSection.EnterInfo(Written(medicationJson.MedicationUse));
        // A form that has no visible choice in the list becomes empty text, and its line is
        // hidden.
        FormSection.EnterInfo(
            MedicationUtility.TryGetVisibleChoice(
                MedicationUtility.FormListId,
                medicationJson.MedicationForm,
                out var form
            )
                ? form
                : ""
        );
        FrequencySection.EnterInfo(
            MedicationUtility.TryGetMedicationFrequencyText(medicationJson, out var frequency) ? frequency : ""
        );
        ShowOnly(MedicationInfo.Object);
    }

    public void ShowMissedMedicationDetails(ActivityDataJson medicationJson)
    {
        Log.Info("ShowMedicationDetails: MedicationName =");
        (WarningBand.Active, MissedMedicationHeaderText.Object.Active) = (false, true);
        NameSection.Object.Active = false;
        var missed = MissedMedicationSection;
        missed.Object.Active = true;
        // Written directly, not through EnterInfo, which would hide the whole section, name
        // included, when the frequency is unknown. Here only the info line goes.
        missed.TitleText.Text = $"<b>{medicationJson.MedicationName}</b>";
        var known = MedicationUtility.TryGetMedicationFrequencyText(medicationJson, out var frequency);
        missed.InfoText.Text = known ? frequency! : "";
        missed.InfoText.Object.Active = known;
        // Empty text hides these four, which an earlier ShowMedicationDetails may have left on.
        foreach (var section in new[] { BrandSection, UseForSection, FormSection, FrequencySection })
            section.EnterInfo("");
        ShowOnly(MedicationInfo.Object);
    }

    /// <summary>What the care team's line says after the medication's name, less its dashes.</summary>
    public static string FrequencyPart(ActivityDataJson task)
    {
        // With the name "Iron", the text "- Iron - daily" is cut into "- " and " - daily", and the
        // result is "daily".
        var (name, text) = (task.MedicationName, MedicationUtility.InHerLanguage(task, task.MedicationText));
        // Replace throws on an empty search text, so a task without a name has to leave before it.
        if (name == "")
            return "";
        // Fewer than two pieces means that the text never mentions the name. Only dashes and
        // blanks after it count as no frequency either.
        var pieces = text.Replace(name, "|", StringComparison.Ordinal).Split('|');
        if (pieces.Length < 2 || pieces[1].Replace("-", "").Trim() is not { Length: > 0 } frequency)
            return "";

        // Where the name comes again, only the text before its first mention goes.
        return pieces.Length > 2 ? text.Replace(pieces[0] + name, "", StringComparison.Ordinal).Trim() : frequency;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TakeMedication.Text = TakeMedicationTodayText;
        WarningText.Text = MedicationWarningText;
        MissedMedicationHeaderText.Text = Texts.Get("missed_medication_details_medication");
        // MissedMedicationSection has no title here, because its title is the name of the
        // medication shown.
        Title(NameSection, "flexible_param_info_medication_name_label_main");
        Title(BrandSection, "flexible_param_info_medication_brand_label_main");
        Title(UseForSection, "flexible_param_info_medication_used_for_label_main");
        Title(FormSection, "flexible_param_info_medication_form_label_main");
        Title(FrequencySection, "flexible_param_info_medication_frequency_label_main");
    }

    /// <summary>What she wrote, less the placeholder that her profile stores for a box that she left empty.</summary>
    private static string Written(string text) =>
        text == StoredRows.NoTextEntry || text == Texts.Get("no_text_entry") ? "" : text;

    /// <summary>
    /// A colon in the label becomes a space, so "Brand:" is shown as "Brand ".
    /// </summary>
    private static void Title(MedicationInfoSection section, string key) =>
        section.TitleText.Text = Texts.Get(key).Replace(':', ' ');

    /// <summary>
    /// Unlike FrequencyPart, this keeps dashes and spaces: "- Iron - daily" gives " - daily", to
    /// follow the bold name directly. A second mention of the name ends the piece.
    /// </summary>
    private static string AfterName(ActivityDataJson task)
    {
        if (task.MedicationName == "")
            return "";
        var pieces = MedicationUtility
            .InHerLanguage(task, task.MedicationText)
            .Split(task.MedicationName, StringSplitOptions.None);
        // One piece means that the name is not in the text, so nothing is added after it.
        return pieces.Length > 1 ? pieces[1] : "";
    }

    /// <summary>
    /// Lines A and B become start, A, break, start, B; an empty list gives empty text.
    /// </summary>
    private static string Joined(IEnumerable<string> lines) =>
        string.Join(LineBreak, lines.Select(line => LineStart + line));

    private static RichText FieldText(SceneObject field) => field.Child<RichText>("Text");

    /// <summary>
    /// Looks the section up at each use, unlike the properties that keep their child in a field.
    /// </summary>
    private MedicationInfoSection Section(string name) => Child<MedicationInfoSection>(name);

    /// <summary>Shows one of the three views, from its top.</summary>
    private void ShowOnly(SceneObject view)
    {
        TakeMedication.Object.Active = false;
        // The view has to be one of these three, or all of them end up hidden.
        foreach (var each in new[] { AllMedicationsField, AllMissedMedicationsField, MedicationInfo.Object })
            each.Active = each == view;
        // Position 1 is the top, so the scroll position left by an earlier medication does not
        // carry over.
        if (view.Get<ScrollView>() is { } scroll)
            scroll.VerticalPosition = 1;
    }
}
