using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>The parts that the screens of the vestibular games share: background, target, caption, timer and countdown.</summary>
public static class StandInScreen
{
    private static readonly Dictionary<BackgroundComplexity, string[]> s_backgrounds = new()
    {
        [BackgroundComplexity.Easy] = ["VorBG_White"],
        [BackgroundComplexity.Medium] = ["VorBG_FishTank", "VorBG_Roof", "VorBG_CourtyardTile"],
        [BackgroundComplexity.Hard] =
        [
            "VorBG_Blinds_Horizontal",
            "VorBG_Blinds_Vertical",
            "VorBG_Checkerboard",
            "VorBG_Snow",
            "VorBG_Rain",
        ],
    };

    /// <summary>The games' screens, which lie under the script's text and the routine's buttons.</summary>
    public static readonly string[] GameScreens =
    [
        nameof(VorMainGameplay),
        nameof(VorPracticeGameplay),
        nameof(GazeShiftingMainGameplay),
        nameof(RememberedTarget_MainGameplay),
    ];

    /// <summary>A full screen whose pieces stand above a background chosen at play.</summary>
    public static Node Screen<T>(string name, params Node[] pieces)
        where T : UIElement, new() =>
        new Node(name, [new Node("BackgroundHost").Fill(), .. pieces]).Fill().Painted(Theme.Paper).Element<T>();

    public const float TargetDrawnSize = 180;

    /// <summary>A bullseye that a patient can keep her eyes on. Scale it to size it.</summary>
    public static Node Target(string name = "Target") =>
        new Node(
            name,
            new Node("Ring").Fill(32).Painted(Color.White, Sprite.Circle).PassesPointer(),
            new Node("Dot").Fill(65).Painted(Theme.Danger, Sprite.Circle).PassesPointer()
        )
            .Size(TargetDrawnSize, TargetDrawnSize)
            .Painted(Theme.Danger, Sprite.Circle);

    /// <summary>What to do, on a card at the foot of the screen.</summary>
    public static Node Caption(string name = "Caption") =>
        Kit.Card("CaptionCard", Kit.Body(name).Centered().Fill(new Edges(28, 14))).Size(1180, 120).At(0, -300);

    public static Node Timer() => Templates.Load(nameof(GazeShiftingTimer))!.Named("Timer").At(-560, 470);

    public static Node Countdown() => Templates.Load(nameof(VorCountdown))!.Named("Countdown");

    /// <summary>
    /// The game's time for this frame. A frame held up (by the machine, not by her) must not eat the game's time.
    /// </summary>
    public static float FrameTime => Math.Min(Time.Delta, 0.1f);

    /// <summary>The game says what to do itself; the script's last line would only cover it.</summary>
    public static void ClearText() => Explanation.ExplanationText.Instance?.FadeExplanationTo(0, 0.3f);

    public static void FreezeBackground(SceneObject screen, bool frozen)
    {
        if (screen.Find("BackgroundHost") is { } host)
            foreach (var background in host.Children)
                background.Get<VorBG>()?.ToggleBG(!frozen, false);
    }

    /// <summary>Puts a background of this complexity behind the screen's pieces, and gives its name.</summary>
    public static string ShowBackground(SceneObject host, BackgroundComplexity complexity)
    {
        host.DestroyChildren();
        var names = s_backgrounds[complexity];
        var name = names[Chance.Range(0, names.Length)];
        Templates.Instantiate<VorBG>(name, host)?.ToggleBG(true, false);
        return name.Replace("VorBG_", "");
    }

    /// <summary>The scale that gives a target its share of the canvas height.</summary>
    public static float TargetScale(VestibularTargetSize size) =>
        1080f / GazeShiftingData.TargetDivisor(size) / TargetDrawnSize;
}
