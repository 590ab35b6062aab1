namespace Pravu.ClinicalTests;

/// <summary>A plain radio button that shows one of its sprites for its state, and flips on a click.</summary>
public class RadioButton : Component, IPointerHandler
{
    public Image Image => field ??= Get<Image>()!;
    public Sprite? NotSelectedImage { get; set; }
    public Sprite? PressedImage { get; set; }
    public Sprite? SelectedImage { get; set; }

    /// <summary>Kept for the screens that grey it out; the button never shows it itself.</summary>
    public Sprite? DisabledImage { get; set; }

    public bool IsSelected { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => Image.Sprite = PressedImage;

    /// <summary>A press that leaves the button goes back to the look of its state.</summary>
    public virtual void OnPointerUp(PointerEvent pointer) => ShowState();

    public virtual void OnPointerClick(PointerEvent pointer) => SwitchSelectState(!IsSelected);

    public virtual void SwitchSelectState(bool isSelected)
    {
        IsSelected = isSelected;
        ShowState();
    }

    protected override void OnStart() => SwitchSelectState(false);

    private void ShowState() => Image.Sprite = IsSelected ? SelectedImage : NotSelectedImage;
}
