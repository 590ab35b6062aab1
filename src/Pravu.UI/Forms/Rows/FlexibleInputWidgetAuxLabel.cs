namespace Pravu.UI;

/// <summary>A note under a control that holds for one value only, such as "Read from your monitor".</summary>
public sealed class FlexibleInputWidgetAuxLabel : UIElement
{
    public const float AUX_LABEL_HEIGHT = 30;

    /// <summary>Empty when the note holds for no value.</summary>
    public string LastSyncedValueAsString { get; private set; } = "";

    public FlexibleInputWidgetAuxLabel Init(string labelText)
    {
        Child<RichText>().Text = labelText;
        return this;
    }

    public void SyncLabel(string value)
    {
        LastSyncedValueAsString = value;
        Display(true);
    }

    public void DisplayIfStillSynced(bool show, string value)
    {
        var isSynced = value == LastSyncedValueAsString;
        if (!isSynced)
            LastSyncedValueAsString = "";
        Display(show && isSynced);
    }

    [Template("FlexibleInputWidgetAuxLabel")]
    private static Node Build() =>
        Kit.Caption("AuxLabel").Aligned(TextAlignment.Right).Shrinks().Element<FlexibleInputWidgetAuxLabel>();
}
