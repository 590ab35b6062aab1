/*
 * Ties a check box to an option's id and passes its changes to the owning list, which reads
 * OptionSelected from its options to rebuild the selection.
 */
namespace Pravu.UI;

public sealed class FlexibleChecklistOption : SpawnableObject
{
    public Toggle OptionToggle => field ??= Child<Toggle>();
    public string OptionID { get; private set; } = "";

    /// <summary>Read from the box itself, so that what is stored is always what is shown.</summary>
    public bool OptionSelected => OptionToggle.IsOn;

    public FlexibleChecklistOption Init(
        string optionID,
        string optionVisibleText,
        bool optionSelected,
        Action onOptionToggle
    )
    {
        Object.Name = OptionID = optionID;
        Child<RichText>().Text = optionVisibleText;
        // Set before the handler is attached: the list adds this option only after Init returns,
        // so a callback now would store a selection without it.
        OptionToggle.IsOn = optionSelected;
        OptionToggle.ValueChanged += _ => onOptionToggle();
        return this;
    }

    [Template("FlexibleChecklistOption")]
    private static Node Build() => Kit.CheckBox("FlexibleChecklistOption").With<FlexibleChecklistOption>();
}
