namespace Pravu.VestibularGames;

/// <summary>The points of the game so far. Each new score shrinks away and grows back, one after another.</summary>
public sealed class GazeShiftingScoreBox : Component
{
    private const float HalfChange = 0.25f;
    private const float Faintest = 0.45f;
    private const float NumberSize = 64;

    public RichText ScoreNumberLabel => field ??= Child<RichText>("ScoreNumberLabel");
    public RichText ScoreTextLabel => field ??= Child<RichText>("ScoreTextLabel");
    public SimpleTween StateChangeTween => field ??= new(this, UpdateSizeAndAlpha);
    public bool Updating { get; private set; }

    public void ClearScore()
    {
        ScoreNumberLabel.Text = "0";
        UpdateSizeAndAlpha(1);
        ScoreTextLabel.Text = PointsLabel(0);
    }

    /// <summary>"Point" under a 1, "Points" under any other number.</summary>
    public static string PointsLabel(int score) =>
        Texts.Get(score == 1 ? "gs_score_points_label_singular" : "gs_score_points_label");

    public void UpdateScore(int newScore) => Run(UpdateScoreInternal(newScore));

    /// <summary>
    /// At 0 the number is at its smallest and faintest, but still there: a glance at the card in the middle of a
    /// change must never find it empty.
    /// </summary>
    public void UpdateSizeAndAlpha(float normalizedValue)
    {
        // The number's own size changes rather than its scale: a scaled label is drawn over a dialog's dim.
        var shown = float.Lerp(Faintest, 1, normalizedValue);
        ScoreNumberLabel.Alpha = shown;
        ScoreNumberLabel.FontSize = NumberSize * shown;
    }

    public Routine UpdateScoreInternal(int newScore)
    {
        while (Updating)
            yield return Wait.Frame;
        Updating = true;
        yield return StateChangeTween.TweenTimed(1, 0, HalfChange);
        ScoreNumberLabel.Text = newScore.ToString(System.Globalization.CultureInfo.CurrentCulture);
        ScoreTextLabel.Text = PointsLabel(newScore);
        yield return StateChangeTween.TweenTimed(0, 1, HalfChange);
        Updating = false;
    }

    public Wait WaitUntilNotUpdating() => Wait.While(() => Updating);

    /// <summary>Wide enough for four figures under the longer of the two words.</summary>
    public static Node Build(string name) =>
        Kit.Card(
                name,
                Kit.Text("ScoreNumberLabel", NumberSize, FontWeight.Bold)
                    .Colored(Theme.Primary)
                    .Centered()
                    .Size(300, 80)
                    .At(0, 22),
                Kit.Label("ScoreTextLabel").Centered().Size(300, 44).At(0, -42)
            )
            .Size(300, 150)
            .With<GazeShiftingScoreBox>();
}
