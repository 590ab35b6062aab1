namespace Pravu.UI;

/// <summary>The editable part of a form row.</summary>
public class FlexibleInputControlBase : UIElement
{
    public const float DEFAULT_HEIGHT = 100;
    public const float DEFAULT_COMPACT_HEIGHT = 75;
    public const float IDK_TOGGLE_HEIGHT = 150;

    /// <summary>The gap above and below a control, which keeps it apart from those of the next rows.</summary>
    public const float Breathing = 10;

    /// <summary>Negative for none.</summary>
    public float CustomCompactHeight { get; set; } = -1;
    public FlexibleInputSidecar? ImageSidecar => Find<FlexibleInputSidecar>();

    public virtual float ControlHeight => DEFAULT_HEIGHT;
    public virtual float CompactControlHeight =>
        CustomCompactHeight >= 0 ? CustomCompactHeight : DEFAULT_COMPACT_HEIGHT;
    public virtual float ControlWidth => Object.Width;

    /// <summary>It places itself across the row, instead of being put beside the row's name.</summary>
    public virtual bool SpansRow => false;

    public virtual string GetValueAsString() => "";

    /// <summary>Shows a value that was written to the info from outside.</summary>
    public virtual void DisplayRefreshedParamValue() { }

    public void SetCompactHeight(float newCustomHeight) => CustomCompactHeight = newCustomHeight;

    public void UpdateSidecar(Sprite sprite, float sizeMultiplier)
    {
        ImageSidecar?.SetImage(sprite, sizeMultiplier);
        ShowSidecar();
    }

    public void ShowSidecar() => ImageSidecar?.Display(true);

    public void HideSidecar() => ImageSidecar?.Display(false);
}
