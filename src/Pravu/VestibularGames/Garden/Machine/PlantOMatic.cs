using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// The plant machine, before a gaze-stabilisation game: she picks the plant to grow from five seed packets, the
/// packet rides the belt into the machine, and when the game is about to begin it drops down the chute into the pot.
/// </summary>
public sealed partial class PlantOMatic : UIElement
{
    public const string SelectButtonSound = "sfx_plant_machine_select";
    public const string ElevatorSound = "sfx_plant_machine_elevator";
    public const string RandomPlant = "Pick at random";

    /// <summary>The drop sequence is running, in any machine.</summary>
    public static bool DropSeedSequencePlaying { get; private set; }

    public bool PlantSelected { get; private set; }
    public string SelectedPlantName { get; private set; } = "";
    public int SelectedPlantIndex { get; private set; }

    /// <summary>The stored names of the choices; the buttons show them in her language.</summary>
    public List<string> PlantOptions { get; } = ["Flower", "Cactus", "Pine Tree", "Tomato Plant", RandomPlant];

    public List<string> PlantOptionSprites { get; } =
    ["seed_packet_flower", "seed_packet_cactus", "seed_packet_pine", "seed_packet_tomato", "seed_packet_random"];

    public List<ButtonPanel> SeedButtons => field ??= [.. Child("SeedButtons").FindAll<ButtonPanel>()];
    public Image PlantSeed => field ??= Child<Image>("PlantSeed");
    public SceneObject PlantSeedPosition_InMachine => field ??= Child("SeedInMachine");
    public SceneObject PlantSeedPosition_UpperBelt => field ??= Child("SeedOnUpperBelt");
    public List<SceneObject> PlantSeedFallingPositions =>
        field ??= [.. Child("Chute").Children.OrderBy(point => point.Name, StringComparer.Ordinal)];
    public SceneObject ElevatorRiser => field ??= Child("ElevatorRiser");
    public SceneObject LiftShaft => field ??= Child("LiftShaft");
    public SceneObject SeedLandingParent => field ??= Child("SeedLanding");
    public TweenAnimator_SpriteArray UpperBeltAnimator => field ??= Child<TweenAnimator_SpriteArray>("UpperBelt");
    public Vector3 OriginalPlantPosition { get; private set; }
    public Vector2 OriginalRiserLimit { get; private set; }
    public bool SeedOnBelt { get; private set; }
    public bool MovingSeedOnTheBelt { get; private set; }
    public Action<string>? OnPlantSelect { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        (OriginalPlantPosition, OriginalRiserLimit) = (PlantSeed.Object.LocalPosition, ElevatorRiser.OffsetMax);
        UpperBeltAnimator.SpriteList =
        [
            .. Enumerable.Range(0, 8).Select(frame => Sprite.Load($"plant_machine_belt_{frame % 6}")!),
        ];
        UpperBeltAnimator.InitAnimationState(0);
    }

    public void BringIn(string explanationName, Action<string> onPlantSelect)
    {
        OnPlantSelect = onPlantSelect;
        for (var index = 0; index < SeedButtons.Count; index++)
        {
            var (button, chosen) = (SeedButtons[index], index);
            button.EnableButton(true);
            ShowSelected(button, false);
            button.SetPressActions(() => PlantWasSelected(chosen));
            button.SetText(Texts.Get(OptionTextKey(PlantOptions[index])));
            button.Child<Image>("Image").Sprite = Sprite.Load(PlantOptionSprites[index]);
        }
        Display(true);
        MoveElevator(OriginalRiserLimit.Y);
        LiftShaft.Active = true;
        PlantSeed.Object.SetParent(Object);
        // In front of the machine, as it was made.
        PlantSeed.Object.SiblingIndex = Child("Machine").SiblingIndex + 1;
        PlantSeed.Object.LocalPosition = OriginalPlantPosition;
        PlantSeed.Object.Active = SeedOnBelt;
        if (PlantSelected)
            UpdateSeedButtons();
    }

    /// <summary>The text that a choice shows, from its stored name: "Pine Tree" reads "vor_plant_option_pine_tree".</summary>
    public static string OptionTextKey(string option) =>
        "vor_plant_option_" + option.ToLowerInvariant().Replace(' ', '_');

    /// <summary>A returning patient starts with the plant she chose last time.</summary>
    public void SetPlantNameFromPersistentData()
    {
        SelectedPlantName = VestibularPersistentData.Instance.VORPlantName;
        PlantSelected = SelectedPlantName != "";
    }

    public void PlantWasSelected() => PlantWasSelected(SelectedPlantIndex);

    private void PlantWasSelected(int index)
    {
        SoundManager.Instance.PlaySoundEffect(SelectButtonSound, this);
        // The chosen packet stays pressable so that it does not look greyed out; choosing it again changes nothing.
        if (MovingSeedOnTheBelt || DropSeedSequencePlaying || (SeedOnBelt && index == SelectedPlantIndex))
            return;
        PlantSelected = true;
        SelectedPlantName = PlantOptions[index];
        Vestibular_RoutineUI.Instance.Button_Next.EnableButton(true);
        VestibularPersistentData.Instance.VORPlantName = SelectedPlantName;
        VestibularPersistentData.Instance.Save();
        OnPlantSelect?.Invoke(SelectedPlantName);
        UpdateSeedButtons();
    }

    private void UpdateSeedButtons()
    {
        SelectedPlantIndex = Math.Max(0, PlantOptions.IndexOf(SelectedPlantName));
        for (var index = 0; index < SeedButtons.Count; index++)
        {
            ShowSelected(SeedButtons[index], index == SelectedPlantIndex);
            SeedButtons[index].EnableButton(index == SelectedPlantIndex);
        }
        Run(SeedBringInSequence());
    }

    // The chosen packet is ringed in green; the others keep the pale fill of a choice.
    private static void ShowSelected(ButtonPanel button, bool selected)
    {
        var image = button.Get<Image>()!;
        image.Sprite = selected ? Sprite.Rounded(Theme.ControlRadius).Bordered(5, Theme.Success) : Theme.ControlShape;
        image.Color = selected ? Theme.SuccessWash : Theme.PrimaryWash;
        button.Child("Tick").Active = selected;
    }
}
