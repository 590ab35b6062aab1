namespace Pravu.VestibularGames;

/// <summary>The points of the game so far. Each new score shrinks away and grows back, one after another.</summary>
public sealed class GazeShiftingScoreBox : Component
{
    private const float HalfChange = 0.25f;

    public RichText ScoreNumberLabel => field ??= Child<RichText>("ScoreNumberLabel");
    public RichText ScoreTextLabel => field ??= Child<RichText>("ScoreTextLabel");
    public SimpleTween StateChangeTween => field ??= new(this, UpdateSizeAndAlpha);
    public bool Updating { get; private set; }

    public void ClearScore()
    {
        ScoreNumberLabel.Text = "0";
        UpdateSizeAndAlpha(1);
        ScoreTextLabel.Text = Texts.Get("gs_score_points_label");
    }

    public void UpdateScore(int newScore) => Run(UpdateScoreInternal(newScore));

    public void UpdateSizeAndAlpha(float normalizedValue)
    {
        ScoreNumberLabel.Alpha = normalizedValue;
        ScoreNumberLabel.Object.LocalScale = new(normalizedValue);
    }

    public Routine UpdateScoreInternal(int newScore)
    {
        while (Updating)
            yield return Wait.Frame;
        Updating = true;
        yield return StateChangeTween.TweenTimed(1, 0, HalfChange);
        ScoreNumberLabel.Text = newScore.ToString(System.Globalization.CultureInfo.CurrentCulture);
        yield return StateChangeTween.TweenTimed(0, 1, HalfChange);
        Updating = false;
    }

    public Wait WaitUntilNotUpdating() => Wait.While(() => Updating);

    /// <summary>Wide enough for four figures under the longer of the two words.</summary>
    public static Node Build(string name) =>
        Kit.Card(
                name,
                Kit.Text("ScoreNumberLabel", 64, FontWeight.Bold)
                    .Colored(Theme.Primary)
                    .Centered()
                    .Size(300, 80)
                    .At(0, 22),
                Kit.Label("ScoreTextLabel").Centered().Size(300, 44).At(0, -42)
            )
            .Size(300, 150)
            .With<GazeShiftingScoreBox>();
}
