namespace Pravu.UI;

/// <summary>A plain button with its label, for screens that need no <see cref="ButtonPanel"/>.</summary>
public sealed class ButtonInfo(Button button)
{
    private Action? _onClick;

    public Button Button => button;
    public RichText ButtonLabel => field ??= button.Child<RichText>();

    /// <summary>A veil that a screen may switch on over the button.</summary>
    public Image? GreyoutOverlay { get; init; }

    public bool IsVisible
    {
        get;
        set
        {
            field = button.Enabled = value;
            button.Object.LocalScale = value ? Vector3.One : Vector3.Zero;
        }
    } = true;

    public void Init(string labelParam, Action onClick)
    {
        SetLabelText(Texts.Get(labelParam));
        button.Clicked -= _onClick;
        button.Clicked += _onClick = onClick;
    }

    public void SetLabelText(string labelText) => ButtonLabel.Text = labelText;

    public void SetEnabled(bool enabled) => button.Enabled = enabled;
}
