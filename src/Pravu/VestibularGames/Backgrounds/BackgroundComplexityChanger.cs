using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// Picks the background of a game at random from the list for the exercise's complexity: a calm one is easy, a busy
/// or moving one hard. Each is made the first time it is picked.
/// </summary>
public sealed class BackgroundComplexityChanger : Component
{
    private readonly Dictionary<string, VorBG> _built = [];

    /// <summary>The gaze-stabilisation game, whose sounds go with the background; none on other screens.</summary>
    public VorMainGameplay? MainGameplay { get; set; }

    public IReadOnlyList<string> Easy_VOR_Backgrounds { get; set; } = ["VorBG_White"];
    public IReadOnlyList<string> Medium_VOR_Backgrounds { get; set; } =
    ["VorBG_FishTank", "VorBG_Roof", "VorBG_CourtyardTile"];
    public IReadOnlyList<string> Hard_VOR_Backgrounds { get; set; } =
    ["VorBG_Blinds_Horizontal", "VorBG_Blinds_Vertical", "VorBG_Checkerboard", "VorBG_Snow", "VorBG_Rain"];

    public VorBG? SelectedBG { get; private set; }

    /// <summary>The backgrounds in the order easy, medium, hard.</summary>
    public IEnumerable<string> AllBGs => [.. Easy_VOR_Backgrounds, .. Medium_VOR_Backgrounds, .. Hard_VOR_Backgrounds];

    /// <summary>
    /// Picks a background for the complexity. The gaze-stabilisation game shows it, with its sound, only while its
    /// main run is under way; every other screen shows it at once.
    /// </summary>
    public VorBG UpdateBackground(BackgroundComplexity complexity, bool isVOR)
    {
        var list = complexity switch
        {
            BackgroundComplexity.Hard => Hard_VOR_Backgrounds,
            BackgroundComplexity.Medium => Medium_VOR_Backgrounds,
            _ => Easy_VOR_Backgrounds,
        };
        var pick = Build(list[Chance.Range(0, list.Count)]);
        if (!isVOR)
            SelectBG(pick);
        else if (MainGameplay is { MainLoopRunning: true })
        {
            SelectBG(pick);
            PlaySelectedBGSound();
        }
        return pick;
    }

    public void SelectBG(VorBG bg)
    {
        SelectedBG = bg;
        foreach (var background in _built.Values)
            background.ToggleBG(background == bg, blocksRaycastsWhenHidden: true);
    }

    public void PlaySelectedBGSound()
    {
        switch (SelectedBG?.Object.Name)
        {
            case "VorBG_Rain":
                MainGameplay?.PlayRainSound();
                break;
            case "VorBG_Snow":
                MainGameplay?.PlaySnowSound();
                break;
            default:
                MainGameplay?.PlayBackgroundNoise();
                break;
        }
    }

    /// <summary>While she rests nothing swims or falls; it goes on from where it was.</summary>
    public void Freeze(bool frozen)
    {
        foreach (var background in _built.Values)
        foreach (var mover in background.Object.FindAll<Component>(includeInactive: true).Where(IsMover))
            mover.Enabled = !frozen;
    }

    private static bool IsMover(Component part) =>
        part is VorBG_Fish or VorBG_DropletSpawner or VorBG_Droplet or VOR_WeatherRotator or Animator;

    private VorBG Build(string template)
    {
        if (!_built.TryGetValue(template, out var background))
        {
            _built[template] = background = Templates.Instantiate<VorBG>(template, Object)!;
            background.Object.Name = template;
            background.ToggleBG(false, blocksRaycastsWhenHidden: true);
        }
        return background;
    }
}
