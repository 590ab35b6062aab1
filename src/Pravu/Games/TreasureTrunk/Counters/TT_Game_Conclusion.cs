namespace Pravu.Games;

/// <summary>The end of a game: a path is drawn across the map, dash by dash, to the cross where the treasure lies.</summary>
public sealed partial class TT_Game_Conclusion : UIElement
{
    public const int PathSegmentCount = 7;

    public bool SequenceIsPlaying { get; private set; }
    public float TimeBetweenSegments { get; set; } = 0.1f;

    public UIElement Path_X => field ??= Child<UIElement>("Path_X");
    public UIElement Finished => field ??= Child<UIElement>("Finished");

    public IReadOnlyList<UIElement> PathSegments =>
        field ??= [.. Enumerable.Range(1, PathSegmentCount).Select(n => Child<UIElement>($"PathSegment_{n}"))];

    public void BringIn()
    {
        // The map cheers a find; a game without one ends on a plain word, and the results say the rest.
        var key = TTPanel_Game.ItemsCollected > 0 ? "tt_game_finished" : "tt_game_finished_none";
        var words = Child<RichText>("FinishedText");
        words.Get<LocalizedText>()!.Key = key;
        words.Text = Texts.Get(key);
        Run(PathSequence());
    }

    public override void Dismiss()
    {
        foreach (var segment in PathSegments)
            segment.Display(false);
        Path_X.Display(false);
        Finished.Display(false);
        Display(false);
        base.Dismiss();
    }

    private Routine PathSequence()
    {
        Display(true);
        Log.Info("PathSequence started");
        SequenceIsPlaying = true;
        yield return Wait.Frame;
        foreach (var segment in PathSegments)
        {
            segment.Display(true);
            yield return Wait.Seconds(TimeBetweenSegments);
        }
        Path_X.Display(true);
        Path_X.Punch(1, 0.5f);
        yield return Wait.Seconds(1);
        Finished.Display(true);
        Finished.Punch(1, 0.5f);
        yield return Wait.Seconds(2);
        SequenceIsPlaying = false;
        Log.Info("PathSequence ended");
    }
}
