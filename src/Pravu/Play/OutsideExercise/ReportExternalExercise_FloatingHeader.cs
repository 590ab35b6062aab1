using static Pravu.Play.OutsideExerciseTexts;

namespace Pravu.Play;

/// <summary>The title of a block in a list. It sticks to the top of the view until the end of its block takes it along.</summary>
public sealed class ReportExternalExercise_FloatingHeader : Component
{
    private const float Height = 96;

    public RichText HeaderText => field ??= Child<RichText>("HeaderText");

    private ButtonPanel ApplyButton => field ??= Child<ButtonPanel>("ApplyButton");
    private SceneObject Viewport => field ??= Object.FindInParents<ScrollView>()!.Viewport;

    /// <summary>A block that stacks these parts under such a header.</summary>
    public static Node Over(string name, bool isDayHeader, params Node[] parts) =>
        Kit.Column(name, [.. parts, Build(isDayHeader)])
            .Padded(new(Theme.Gap, Height + 20, Theme.Gap, Theme.Gap))
            .Spaced(16)
            .Painted(Theme.Ground, Theme.ControlShape);

    public void Init(Action apply)
    {
        // It may hold what the patient typed.
        HeaderText.ReadsTags = false;
        ApplyButton.SetPressActions(apply);
    }

    public void EnableApplyButton(bool show) => ApplyButton.Object.Active = show;

    protected override void OnLateUpdate() => Follow();

    /// <summary>Takes its place for where the list is now.</summary>
    public void Follow()
    {
        var block = Object.Parent!;
        var scrolledPast = block.WorldRect.Top - Viewport.WorldRect.Top;
        var drop = Math.Clamp(scrolledPast, 0, Math.Max(0, block.Height - Height));
        Object.AnchoredPosition = Object.AnchoredPosition with { Y = -drop };
    }

    private static Node Build(bool isDayHeader)
    {
        var ink = isDayHeader ? Theme.Paper : Theme.Ink;
        var apply = Key(isDayHeader ? "day_apply_all_to_other_days" : "day_apply_to_other_days");
        return Kit.Row(
                "FloatingHeaderRow",
                Kit.Icon("Icon", isDayHeader ? "CalendarCheck" : "Walk", ink),
                Kit.Label("HeaderText").Colored(ink).Shrinks().Tall(Height - 8).Grows(),
                Kit.QuietButton("ApplyButton", "ContentCopy").Reads(apply).Hugs().Tall(70)
            )
            .Spaced(16)
            .KeepsHeight()
            .Padded(new(Theme.Gap, 0, 14, 0))
            .DockTop(Height)
            .Floats()
            .Painted(isDayHeader ? Theme.Primary : Theme.Line, Theme.ControlShape)
            .With<ReportExternalExercise_FloatingHeader>();
    }
}
