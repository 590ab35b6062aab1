namespace Pravu.UI;

/// <summary>Any number of choices from a list. The value is the chosen identifiers, separated by commas.</summary>
public class FlexibleParamInfoChecklist : FlexibleParamInfoBase
{
    public FlexibleParamInfoChecklist(
        string id,
        string[] selectedOptionIds,
        bool useGrid,
        bool paramActive,
        bool paramRequired
    )
        : base(id, "", paramActive, paramRequired)
    {
        (SelectedOptionIDs, UseGrid) = (selectedOptionIds, useGrid);
        LoadOptionIDsAndVisibleText(id);
    }

    public string[] AllOptionIDs { get; set; } = [];

    /// <summary>Replaced and never changed in place, because a copy shares the array.</summary>
    public string[] SelectedOptionIDs { get; set; }
    public Dictionary<string, string> OptionsVisibleText { get; set; } = [];
    public Dictionary<string, string> OptionsEnglishText { get; set; } = [];
    public bool UseGrid { get; set; }

    public override string ValueAsString
    {
        get => string.Join(',', SelectedOptionIDs);
        set => SelectedOptionIDs = value.Split(',');
    }
    public string ValueAsVisibleText => string.Join(',', Wordings(ValueAsString, OptionsVisibleText));
    public string ValueAsEnglishText => string.Join(',', Wordings(ValueAsString, OptionsEnglishText));

    public override bool WideParamValueLabel => true;
    public override bool ToggleAndLabelTopAligned => true;

    public void LoadOptionIDsAndVisibleText(string id)
    {
        AllOptionIDs = Texts.English(Key(id, "all_option_ids")).Split(',');
        OptionsVisibleText = AllOptionIDs.ToDictionary(
            option => option,
            option => Texts.Get(Key(id, $"option_{option}"))
        );
        OptionsEnglishText = AllOptionIDs.ToDictionary(
            option => option,
            option => Texts.English(Key(id, $"option_{option}"))
        );
    }

    /// <summary>A dashed list, whose leading blank lines leave room for the row's name.</summary>
    public override string ProcessParamValueLabelText(string paramValueLabelTextRaw) =>
        "\n" + string.Concat(Wordings(paramValueLabelTextRaw, OptionsVisibleText).Select(ListEntry));

    public override float GetPassiveDisplayHeight(RichText textBox) =>
        textBox.MeasureHeight(ProcessParamValueLabelText(ValueAsString));

    public override FlexibleParamInfoChecklist Clone() =>
        new(ID, SelectedOptionIDs, UseGrid, ParamActive, ParamRequired);

    private static string ListEntry(string text) =>
        $"\n<line-height=50%>\n<line-height=100%><indent=3%>-</indent><indent=5%>{text}</indent>";

    // A stored answer may name an option that is no longer offered.
    private static IEnumerable<string> Wordings(string ids, Dictionary<string, string> texts) =>
        ids.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => texts.GetValueOrDefault(id, id));
}
