namespace Pravu.UI;

public partial class PopoverTriggerInfo
{
    /// <summary>How often guided help that has been seen is shown again.</summary>
    public enum PopoverRetriggerType
    {
        Never,
        Weekly,
        Monthly,
        Yearly,
    }
}
