using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The game's clock and goal: the playing time counts up to the game's length, and in the item-limit mode the path
/// shows how many of the items she has found. What shows depends on how the game ends.
/// </summary>
public sealed partial class TreasureTrunk_StatusCounter : RadialCounter
{
    private static readonly Dictionary<TreasureTrunk_GameMode, Placement[]> s_layouts = new()
    {
        [TreasureTrunk_GameMode.Timed] = [new(-285, 61, 1.1f), Placement.Hidden, new(100, 0, 1.1f)],
        [TreasureTrunk_GameMode.Endless] = [new(0, 62, 1.4f), Placement.Hidden, Placement.Hidden],
        [TreasureTrunk_GameMode.Item_Limit] = [Placement.Hidden, new(274.56f, 51, 2), new(-130, 0, 1.1f)],
        [TreasureTrunk_GameMode.Timed_with_Item_Limit] = [new(-315.66f, 60, 0.8f), new(321.7f, 58, 1.2f), new(0, 0, 1)],
    };

    /// <summary>The path from start to goal, filled as far as she has come.</summary>
    public Image PathSlider => field ??= Child<Image>("PathFill");

    public void ConfigureToGameMode(TreasureTrunk_GameMode mode, int itemLimit)
    {
        // "1 ITEMS" would read wrong, so one item has a line of its own.
        TargetText.Text = Texts
            .Get(itemLimit == 1 ? "tt_game_goal_one" : "tt_game_goal")
            .Replace("{ITEM_LIMIT}", $"{itemLimit}");
        SetCounterTextInstant(0);
        PathSlider.FillAmount = 0;
        Display(true);
        ShowCard(true);
        if (mode == TreasureTrunk_GameMode.Item_Limit)
        {
            CounterTarget = itemLimit;
            SetFill(itemLimit);
        }
        var layout = s_layouts[mode];
        PositionAndScaleElement(CountText.Object, layout[0]);
        PositionAndScaleElement(TargetText.Object, layout[1]);
        PositionAndScaleElement(Child("Path"), layout[2]);
        LabelClock(mode, layout[0]);
    }

    // The clock counts up, so it says what it counts: the time played, and of how long a game.
    private void LabelClock(TreasureTrunk_GameMode mode, Placement clock)
    {
        var label = Child<RichText>("ClockLabel");
        label.Text =
            mode == TreasureTrunk_GameMode.Endless
                ? Texts.Get("tt_game_clock_played")
                : Texts.Get("tt_game_clock_of").Replace("{LENGTH}", ClockText(TTPanel_Setup.GameLength_Minutes * 60));
        var under = new Placement(clock.X, clock.Y - 46 * clock.Scale, clock.Scale == 0 ? 0 : 1);
        PositionAndScaleElement(label.Object, under);
    }

    /// <summary>
    /// The rest card is taller than the room below this card, whose top edge would peek out above it: while she rests
    /// the card is put away, and back when she plays on.
    /// </summary>
    public void ShowCard(bool show)
    {
        Get<Image>()!.Enabled = show;
        Child("Content").Active = show;
    }

    public static void PositionAndScaleElement(SceneObject element, Placement placement) =>
        (element.AnchoredPosition, element.LocalScale) = (placement.Position, new Vector3(placement.Scale));

    /// <summary>Shows <paramref name="itemsCollected"/> of <paramref name="itemGoal"/> on the path.</summary>
    public void SetItemProgress(int itemsCollected, int itemGoal)
    {
        CounterTarget = itemGoal;
        SetFill(itemGoal - itemsCollected);
    }

    /// <summary>Fills the path to the share of the target that is done, <paramref name="count"/> being what is left.</summary>
    public void SetFill(float count) =>
        PathSlider.FillAmount = CounterTarget > 0 ? Math.Clamp((CounterTarget - count) / CounterTarget, 0, 1) : 0;

    /// <summary>Minutes and two-digit seconds: 75 shows 1:15.</summary>
    public override void SetCounterTextInstant(int count) => CountText.Text = ClockText(count);

    public static string ClockText(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public override void ResetProgress()
    {
        SetCounterTextInstant(0);
        PathSlider.FillAmount = 0;
    }

    // The count goes up from 0 while the time left runs down; a pause holds both.
    public override Routine CountdownSequence(int delayTime, int countdownLimit, Action? timeoutAction)
    {
        float timeLeft = countdownLimit;
        SetCounterTextInstant(0);
        yield return Wait.Seconds(delayTime);
        yield return Wait.While(() => TimerPaused);
        if (!TimerCancelled)
            Display(true);
        Object.LocalScale = Vector3.One;

        while (timeLeft > 0 && !TimerCancelled)
        {
            timeLeft -= Time.Delta;
            SetFill(timeLeft);
            SetCounterTextInstant((int)(countdownLimit - Math.Max(timeLeft, 0)));
            yield return Wait.Frame;
            yield return Wait.While(() => TimerPaused);
        }
        Log.Info("Timer ended");
        Display(false);
        if (!TimerCancelled)
            timeoutAction?.Invoke();
    }

    /// <summary>Where one part of the counter sits, and its size; a size of 0 hides it.</summary>
    public readonly record struct Placement(float X, float Y, float Scale)
    {
        public static readonly Placement Hidden = new(0, 0, 0);

        public Vector2 Position => new(X, Y);
    }
}
