/*
 * Switches between the named patterns shown behind a habituation exercise. UpdateBackground turns
 * a name into a template, builds it under this object on first use, hides the previous pattern and
 * shows the new one. Built patterns stay in _built, so returning to one reuses it, and Freeze can
 * reach the hidden ones as well.
 */
using Pravu.VestibularGames;

namespace Pravu.Exercise;

/// <summary>The pattern that the patient looks at during a habituation exercise.</summary>
public sealed class BackgroundComplexityChanger_HabituationExercises : Component
{
    /// <summary>
    /// Names are matched exactly, case included.
    /// </summary>
    private static readonly Dictionary<string, string> s_templates = new()
    {
        ["White (Easy)"] = "VorBG_White",
        ["Fish tank (Medium)"] = "VorBG_FishTank",
        ["Roof (Medium)"] = "VorBG_Roof",
        ["Courtyard tile (Medium)"] = "VorBG_CourtyardTile",
        ["Horizontal blinds (Hard)"] = "VorBG_Blinds_Horizontal",
        ["Vertical blinds (Hard)"] = "VorBG_Blinds_Vertical",
        ["Checkerboard (Hard)"] = "VorBG_Checkerboard",
        ["Snow (Hard)"] = "VorBG_Snow",
        ["Rain (Hard)"] = "VorBG_Rain",
    };

    private readonly Dictionary<string, VorBG> _built = [];

    public VorBG? SelectedBG { get; private set; }
    public bool BackgroundIsOn { get; private set; }

    /// <summary>An unknown name changes nothing.</summary>
    public void UpdateBackground(string backgroundString)
    {
        if (!s_templates.TryGetValue(backgroundString, out var template))
            return;
        if (!_built.TryGetValue(template, out var background))
            _built[template] = background = Templates.Instantiate<VorBG>(template, Object)!;

        // This has to run before the assignment: it hides the old SelectedBG and sets
        // BackgroundIsOn to false. Run afterwards, it would hide the new choice. Picking the
        // current pattern again turns it off and on.
        DisableBackground();
        (SelectedBG, BackgroundIsOn) = (background, true);
        background.ToggleBG(true, blocksRaycastsWhenHidden: false);
        Object.BringToFront();
    }

    /// <summary>
    /// SelectedBG keeps the last pattern, so BackgroundIsOn is what tells whether one is showing.
    /// Before a first choice only the flag is touched.
    /// </summary>
    public void DisableBackground()
    {
        SelectedBG?.ToggleBG(false, blocksRaycastsWhenHidden: false);
        BackgroundIsOn = false;
    }

    /// <summary>Stops what swims or falls in every pattern, or lets it go on from where it was.</summary>
    public void Freeze(bool frozen)
    {
        foreach (var background in _built.Values)
        foreach (var mover in background.Object.FindAll<Component>(includeInactive: true).Where(IsMover))
            mover.Enabled = !frozen;
    }

    /// <summary>
    /// Droplets are listed beside their spawner, since stopping the spawner alone would not disable
    /// drops already made.
    /// </summary>
    private static bool IsMover(Component part) => part is VorBG_Fish or VorBG_DropletSpawner or VorBG_Droplet;

    [Template("Habituation_BackgroundChanger")]
    private static Node Build() => new Node("").Fill().With<BackgroundComplexityChanger_HabituationExercises>();
}
