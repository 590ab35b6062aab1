using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One answer of a survey row: a radio button that stands for a colour zone.</summary>
public sealed class SurveyAnswer : Component, IChoice
{
    public ResultColor ResultColor { get; set; }

    /// <summary>Run with the answer when it is tapped and was not already chosen.</summary>
    public Action<SurveyAnswer>? ButtonClickedAction { get; set; }

    public bool IsRadioButtonOn { get; private set; }

    public bool IsChosen => IsRadioButtonOn;

    public Button Button => field ??= Get<Button>()!;
    private SceneObject Dot => field ??= Child("Dot");

    private Image Background => field ??= Get<Image>()!;
    private Color _idle;

    public void SetUp()
    {
        _idle = Background.Color;
        Button.Clicked += ButtonClicked;
    }

    public void SwitchButtonState(bool on)
    {
        IsRadioButtonOn = on;
        Dot.Active = on;
        // The chosen answer stands out by more than its dot.
        Background.Color = on ? Theme.PrimaryWash : _idle;
    }

    public void ButtonClicked()
    {
        if (!IsRadioButtonOn)
            ButtonClickedAction?.Invoke(this);
    }

    /// <summary>A ring that fills with a dot when chosen.</summary>
    public static Node Build(string name, Node? label = null) =>
        Kit.Row(
                name,
                new Node(
                    "Ring",
                    new Node("Dot").Fill(12).Painted(Theme.Primary, Sprite.Circle).PassesPointer().Inactive()
                )
                    .Fixed(52, 52)
                    .Painted(Theme.Paper, Sprite.Circle.Bordered(3, Theme.Outline))
                    .PassesPointer(),
                label
            )
            .Spaced(Theme.Gap)
            .Align(label is null ? Anchor.Center : Anchor.Left)
            .Padded(Edges.Symmetric(18, 12))
            .Painted(Theme.Paper, Theme.ControlShape)
            .Pressable()
            // A page of the survey opens with the ring on its first answer while its Next waits.
            .With<FocusOnArrival>(first => first.Fallback = true)
            .With<SurveyAnswer>();
}
