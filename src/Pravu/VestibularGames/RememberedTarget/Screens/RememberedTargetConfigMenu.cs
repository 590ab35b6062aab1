/*
 * Shows a card of buttons, each beside a status text, and reports which one was pressed. BringIn
 * wires the buttons, fills in the texts and shows the menu. A press then goes through
 * OnConfigButtonClick, which stores the choice in SelectedConfigType and calls the caller's
 * action. The card's layout is built by Build and Row, whose element names are the ones BringIn
 * looks up.
 */
namespace Pravu.VestibularGames;

/// <summary>
/// What a returning player may look at again before the castle game: the castle, a practice, her distance from the
/// screen (button mode only; the tracker measures it) and her position, each with its present choice.
/// </summary>
public sealed class RememberedTargetConfigMenu : ExerciseSetupMenu
{
    public enum ConfigType
    {
        None = 0,
        Castle = 1,
        Practice = 2,
        Distance = 3,
        Position = 4,
    }

    /// <summary>
    /// Carries no argument, so whoever handles it has to read SelectedConfigType to learn what was
    /// pressed.
    /// </summary>
    private Action? _onConfigButtonClickEvent;

    public ConfigType SelectedConfigType { get; private set; }

    /// <param name="screenDistance">Inches; 0 when she has not given it.</param>
    public void BringIn(
        bool usesEyeTracker,
        string selectedCastleID,
        int screenDistance,
        string position,
        Action onConfigButtonClickEvent
    )
    {
        _onConfigButtonClickEvent = onConfigButtonClickEvent;
        // Cleared at each showing, so that a choice from an earlier one is not taken for a new
        // press.
        SelectedConfigType = ConfigType.None;
        SetUp("ButtonCastle", ConfigType.Castle);
        SetUp("ButtonPractice", ConfigType.Practice);
        SetUp("ButtonPosition", ConfigType.Position);
        // Hides the whole row, button and status together. Both are still set up below, which does
        // no harm while the row is hidden.
        Child("DistanceRow").Active = !usesEyeTracker;
        SetUp("ButtonDistance", ConfigType.Distance);
        // A distance of 24 reads as "24 " and the unit's text; zero or less reads as not chosen.
        Child<RichText>("StatusScreenDistance").Text =
            screenDistance > 0
                ? screenDistance + " " + Texts.Get("vestibular_setup_unit_inches")
                : Texts.Get("vestibular_config_not_chosen");
        Child<RichText>("StatusPosition").Text = position;
        Child<RichText>("StatusCastle").Text = Texts.Get("remembered_target_castle_name_" + selectedCastleID);
        ShowForThisExercise();
    }

    public void OnConfigButtonClick(ConfigType type)
    {
        Log.Info("OnTestButtonClick() - configType:" + type);
        // Must be set before the action is invoked, or the handler would see the previous choice.
        SelectedConfigType = type;
        _onConfigButtonClickEvent?.Invoke();
    }

    /// <summary>
    /// The button name must match one given to Row in Build. The lambda keeps the type, so one
    /// handler serves all the buttons.
    /// </summary>
    private void SetUp(string button, ConfigType type) =>
        Child<ButtonPanel>(button).SetPressActions(() => OnConfigButtonClick(type));

    /// <summary>
    /// Renaming a button, a status or DistanceRow here means renaming it in BringIn too, since they
    /// are tied only by these strings.
    /// </summary>
    [Template(nameof(RememberedTargetConfigMenu))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                Kit.IconHeading("Heading", "Tune").Reads("remembered_target_setup_heading"),
                Kit.Body("Intro").Reads("remembered_target_setup_intro"),
                Row("CastleRow", "ButtonCastle", "Castle", "remembered_target_setup_button_castle", "StatusCastle"),
                Row("PracticeRow", "ButtonPractice", "Replay", "remembered_target_setup_button_practice", null),
                Row(
                    "DistanceRow",
                    "ButtonDistance",
                    "ArrowExpandHorizontal",
                    "remembered_target_setup_button_distance",
                    "StatusScreenDistance"
                ),
                Row(
                    "PositionRow",
                    "ButtonPosition",
                    "HumanMale",
                    "remembered_target_setup_button_position",
                    "StatusPosition"
                )
            )
            // Between the caption and the routine's Next, a gap clear of each.
            .Spaced(14)
            .Size(1040, 0)
            .At(0, -42)
            .Element<RememberedTargetConfigMenu>();

    /// <summary>
    /// A null status is for a row with no present choice to show: it gets a fixed, muted text.
    /// Otherwise the label is left without text here, under the given name, for BringIn to fill.
    /// </summary>
    private static Node Row(string name, string button, string icon, string labelKey, string? status) =>
        Kit.Row(
                name,
                Kit.SoftButton(button, icon).Reads(labelKey).Hugs(420),
                status is null
                    ? Kit.Body("PracticeStatus").Reads("remembered_target_setup_practice_status").Muted().Grows()
                    : Kit.Label(status).Grows()
            )
            .Spaced(24);
}
