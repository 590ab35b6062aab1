/*
 * Shows the current settings and reports which of them the patient wants to change. BringIn stores
 * one callback, wires the three buttons to it and fills in the status texts before showing the
 * card. A press goes through OnConfigButtonClick, which records the choice in SelectedConfigType
 * and then calls the callback. The callback takes no argument, so its receiver has to read
 * SelectedConfigType to learn which button was pressed.
 */
namespace Pravu.VestibularGames;

/// <summary>
/// What a returning patient sees before the game: her cats, a practice, and her position, each with what it is set to
/// now. Next starts the game.
/// </summary>
public sealed class GazeShiftingConfigMenu : ExerciseSetupMenu
{
    public enum ConfigType
    {
        None = 0,
        Cat = 1,
        Practice = 2,
        Position = 3,
    }

    public ButtonInfo ButtonCat => field ??= new(Child<Button>(nameof(ButtonCat)));
    public ButtonInfo ButtonPractice => field ??= new(Child<Button>(nameof(ButtonPractice)));
    public ButtonInfo ButtonPosition => field ??= new(Child<Button>(nameof(ButtonPosition)));
    public RichText StatusCat => field ??= Child<RichText>(nameof(StatusCat));
    public RichText StatusPosition => field ??= Child<RichText>(nameof(StatusPosition));
    public Action? OnConfigButtonClickEvent { get; private set; }
    public ConfigType SelectedConfigType { get; private set; }

    public void BringIn(
        string position,
        IReadOnlyList<string> selectedCats,
        bool randomCats,
        Action onConfigButtonClickEvent
    )
    {
        OnConfigButtonClickEvent = onConfigButtonClickEvent;
        // Clears the choice of an earlier showing, so None means that no button has been pressed
        // since this BringIn.
        SelectedConfigType = ConfigType.None;
        ButtonCat.Init("gaze_shifting_setup_button_cat", () => OnConfigButtonClick(ConfigType.Cat));
        ButtonPractice.Init("gaze_shifting_setup_button_practice", () => OnConfigButtonClick(ConfigType.Practice));
        ButtonPosition.Init("gaze_shifting_setup_button_position", () => OnConfigButtonClick(ConfigType.Position));
        StatusCat.Text = GetSelectedCatsStatus(selectedCats, randomCats);
        StatusPosition.Text = position;
        ShowForThisExercise();
    }

    public static string GetSelectedCatsStatus(IReadOnlyList<string> selectedCats, bool randomCats)
    {
        // Random choice wins over the list: the ids in selectedCats are then ignored, even if
        // there are some.
        if (randomCats)
            return Texts.Get("gaze_shifting_random_cats_status");
        var names = GazeShifting_CatSelection.CatDictionary;
        // An id without an entry in the dictionary is shown as it stands, so an unknown cat does
        // not throw. An empty list gives an empty text.
        return string.Join(", ", selectedCats.Select(id => names.GetValueOrDefault(id, id)));
    }

    public void OnConfigButtonClick(ConfigType configType)
    {
        Log.Info("OnTestButtonClick() - configType:" + configType);
        // Set before the callback runs, because the callback reads the choice from here; the other
        // way round it would see the previous one.
        SelectedConfigType = configType;
        OnConfigButtonClickEvent?.Invoke();
    }

    [Template(nameof(GazeShiftingConfigMenu))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                Kit.IconHeading("Heading", "Tune").Reads("vestibular_config_menu_heading"),
                Kit.Body("Intro").Reads("gaze_shifting_setup_intro"),
                Row(nameof(ButtonCat), "Cat", Kit.Label(nameof(StatusCat)).Grows()),
                Row(
                    nameof(ButtonPractice),
                    "Replay",
                    Kit.Body("PracticeStatus").Reads("gaze_shifting_setup_practice_status").Muted().Grows()
                ),
                Row(nameof(ButtonPosition), "HumanMale", Kit.Label(nameof(StatusPosition)).Grows())
            )
            // Between the line above and the routine's Next, clear of both, also at 4:3.
            .Spaced(20)
            .Size(1000, 0)
            .At(0, -50)
            .Element<GazeShiftingConfigMenu>();

    /// <summary>
    /// The row takes the button's name plus "Row", such as "ButtonCatRow", so that looking up
    /// "ButtonCat" by name finds the button and not its row.
    /// </summary>
    private static Node Row(string button, string icon, Node status) =>
        Kit.Row(button + "Row", Kit.SoftButton(button, icon).Hugs(380), status);
}
