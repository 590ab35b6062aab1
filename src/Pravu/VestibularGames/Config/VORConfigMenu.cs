namespace Pravu.VestibularGames;

/// <summary>
/// What a returning patient sees before a gaze-stabilisation exercise: her plant, distance and position as they are,
/// and a button for each that she may change or look at first. The menu only says which button was pressed.
/// </summary>
public sealed partial class VORConfigMenu : ExerciseSetupMenu
{
    public enum ConfigType
    {
        None = 0,
        SelectPlant = 1,
        ViewGarden = 2,
        Practice = 3,
        Position = 4,
        Distance = 5,
    }

    private static readonly (string Button, string LabelKey, ConfigType Type)[] s_buttons =
    [
        (nameof(ButtonSelectPlant), "vor_setup_button_select_plant", ConfigType.SelectPlant),
        (nameof(ButtonViewGarden), "vor_setup_button_view_garden", ConfigType.ViewGarden),
        (nameof(ButtonPractice), "vor_setup_button_practice", ConfigType.Practice),
        (nameof(ButtonDistance), "vor_setup_button_distance", ConfigType.Distance),
        (nameof(ButtonPosition), "vor_setup_button_position", ConfigType.Position),
    ];

    public LayoutGroup LayoutGroup => field ??= Child<LayoutGroup>("Buttons");
    public ButtonPanel ButtonSelectPlant => Button(nameof(ButtonSelectPlant));
    public ButtonPanel ButtonViewGarden => Button(nameof(ButtonViewGarden));
    public ButtonPanel ButtonPractice => Button(nameof(ButtonPractice));
    public ButtonPanel ButtonDistance => Button(nameof(ButtonDistance));
    public ButtonPanel ButtonPosition => Button(nameof(ButtonPosition));
    public RichText StatusPlant => field ??= Child<RichText>(nameof(StatusPlant));
    public RichText StatusScreenDistance => field ??= Child<RichText>(nameof(StatusScreenDistance));
    public RichText StatusPosition => field ??= Child<RichText>(nameof(StatusPosition));
    public Action? OnConfigButtonClickEvent { get; private set; }
    public ConfigType SelectedConfigType { get; private set; }

    // The layout is rebuilt once, so that the rows take their places before the menu first shows.
    protected override void OnStart()
    {
        base.OnStart();
        LayoutGroup.Enabled = false;
        LayoutGroup.Enabled = true;
    }

    public void BringIn(
        string position,
        int screenDistance,
        string plantName,
        bool usesEyeTracker,
        Action onConfigButtonClickEvent
    )
    {
        (OnConfigButtonClickEvent, SelectedConfigType) = (onConfigButtonClickEvent, ConfigType.None);
        foreach (var (name, labelKey, type) in s_buttons)
        {
            var button = Button(name);
            button.SetText(Texts.Get(labelKey));
            button.SetPressActions(() => OnConfigButtonClick(type));
        }

        // With the eye tracker the distance is fixed at 30 inches, so there is nothing to set.
        ButtonDistance.Object.Parent!.Active = !usesEyeTracker;
        StatusPlant.Text = plantName;
        StatusScreenDistance.Text = screenDistance + " " + Texts.Get("vestibular_setup_unit_inches");
        StatusPosition.Text = position;
        ShowForThisExercise();
    }

    public void OnConfigButtonClick(ConfigType configType)
    {
        Log.Info("OnConfigButtonClick() - configType:" + configType);
        SelectedConfigType = configType;
        OnConfigButtonClickEvent?.Invoke();
    }

    private ButtonPanel Button(string name) => Child<ButtonPanel>(name);
}
