/*
 * Init spawns an option for each id in the info and hands it a callback. A toggle rebuilds the
 * info's selection from the boxes, and the info turns that into the text that is reported. In the
 * other direction, DisplayRefreshedParamValue copies the info's selection back to the boxes. A
 * derived list changes the layout through SetWidth and the reporting through ReportsToggles.
 */
namespace Pravu.UI;

/// <summary>A check box for each option, one below the other.</summary>
public class FlexibleChecklist : FlexibleInputControlBase
{
    private const float Indent = 60;

    public FlexibleParamInfoChecklist ResultInfo { get; private set; } = null!;
    public List<FlexibleChecklistOption> ChecklistOptions { get; } = [];

    /// <summary>The room above the options, for the row's name.</summary>
    public float TopWhitespace { get; private set; }

    public override float ControlHeight => Options.Height + TopWhitespace;

    // Options cannot be squeezed.
    public override float CompactControlHeight => ControlHeight;
    public override bool SpansRow => true;

    protected SceneObject Options => Child("Options");
    protected virtual bool ReportsToggles => true;

    public FlexibleChecklist Init(
        FlexibleParamInfoChecklist resultInfo,
        Action<string> onValueUpdate,
        float parentWidth,
        float topWhitespace = DEFAULT_HEIGHT
    )
    {
        (ResultInfo, TopWhitespace) = (resultInfo, topWhitespace);
        SetWidth(parentWidth - Indent);
        Options.AnchoredPosition = new(0, -topWhitespace);
        foreach (var id in resultInfo.AllOptionIDs)
        {
            var option = SpawnAndParent<FlexibleChecklistOption>(Options)!;
            ChecklistOptions.Add(
                option.Init(
                    id,
                    resultInfo.OptionsVisibleText[id],
                    resultInfo.SelectedOptionIDs.Contains(id),
                    OnOptionToggle
                )
            );
        }

        // Options gets its height from the boxes just added, so the layout must be settled before
        // ControlHeight reads it: options 300 high under a whitespace of 100 make 400.
        Layout.Flush();
        Object.Height = ControlHeight;
        Display(true);
        // The starting value is reported once, even where ReportsToggles is false.
        onValueUpdate(resultInfo.ValueAsString);
        return this;

        void OnOptionToggle()
        {
            // Rebuilt from the boxes in their order on screen, not in the order of clicks: with a,
            // b, c, ticking c and then a stores a, c.
            resultInfo.SelectedOptionIDs =
            [
                .. ChecklistOptions.Where(option => option.OptionSelected).Select(option => option.OptionID),
            ];
            if (ReportsToggles)
                onValueUpdate(resultInfo.ValueAsString);
        }
    }

    public override string GetValueAsString() => ResultInfo.ValueAsString;

    /// <summary>
    /// A notification would run OnOptionToggle halfway through: going from a to b, unticking a
    /// would store an empty selection, and b would then stay off.
    /// </summary>
    public override void DisplayRefreshedParamValue() =>
        ChecklistOptions.ForEach(option =>
            option.OptionToggle.SetWithoutNotify(ResultInfo.SelectedOptionIDs.Contains(option.OptionID))
        );

    protected virtual void SetWidth(float width) => Object.Width = Options.Width = width;

    [Template("FlexibleChecklist")]
    private static Node Build() =>
        new Node("FlexibleChecklist", Kit.Column("Options").Spaced(0).Pin(Anchor.TopLeft))
            .Pin(Anchor.TopRight)
            .Element<FlexibleChecklist>();
}
