namespace Pravu.ClinicalTests;

/// <summary>A count of the action table: how many rows of one kind there are.</summary>
public sealed class TestResultScoreBox : AdaptiveUIPanel
{
    public RichText DescriptionText => field ??= Child<RichText>(nameof(DescriptionText));
    public RichText NumText => field ??= Child<RichText>(nameof(NumText));

    [Template(nameof(TestResultScoreBox))]
    public static Node Build() =>
        Kit.Column(
                nameof(TestResultScoreBox),
                Kit.Title(nameof(NumText)).Centered(),
                Kit.Caption(nameof(DescriptionText)).Centered()
            )
            .Padded(Edges.Symmetric(20, 12))
            .Painted(Theme.Ground, Theme.ControlShape)
            .Element<TestResultScoreBox>(showing: true);

    /// <summary>None is written as a dash.</summary>
    public void Config(string description, int number)
    {
        DescriptionText.Text = description;
        NumText.Text = number < 1 ? "-" : number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
