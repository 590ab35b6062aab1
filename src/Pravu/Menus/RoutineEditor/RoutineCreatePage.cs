/*
 * Builds a routine from a filtered catalogue of exercises. RoutineButtonHolder keeps the working
 * list, which both the change check and the onward buttons read. OnCreate wires the buttons and
 * the handlers of the two holders; AddRoutine then fills the page and resets the selection, the
 * name draft and the snapshot behind SavableChangesMade. ShowPage moves between the two pages, and
 * Select keeps the chosen button and EditExerciseSection in step. AddRoutine takes the help
 * sequence of RoutinePage out and Dismiss puts it back, so the two belong together.
 */
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Exercises;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The editor of the patient's own routines. The exercises are chosen on its first page and set up on its second.</summary>
public sealed partial class RoutineCreatePage : UIElement
{
    private const string FirstPageHelp = "routine_create_first_page";
    private const string SecondPageHelp = "routine_create_second_page";

    /// <summary>
    /// Matched as parts of a name, with case, so any exercise whose name merely contains one of
    /// these words is left out too.
    /// </summary>
    private static readonly string[] s_neverOffered = ["test", "quilla", "memory"];

    /// <summary>
    /// Null until the first call of SwitchExerciseType, so that this call fills the catalogue
    /// whichever kind it asks for.
    /// </summary>
    private bool? _isUsingPhysicalExercises;
    /// <summary>
    /// The value of Contents when the routine was opened, against which SavableChangesMade
    /// compares.
    /// </summary>
    private string _asOpened = "";

    public RoutineButtonHolder RoutineButtonHolder => field ??= Child<RoutineButtonHolder>();
    /// <summary>
    /// Filtered once, on first use, and then kept: a token that the account gains later does not
    /// add to this list.
    /// </summary>
    public List<CustomExercise> PhysicalExerciseInfoList => field ??= Offered(ExerciseManager.ExercisesInGame);
    public List<CustomExercise> GazeExerciseInfoList => field ??= Offered(ExerciseManager.VestibularExercisesInGame);
    public bool HasPhysicalExerciseCount => PhysicalExerciseInfoList.Count > 0;
    public bool HasVestibularExerciseCount => GazeExerciseInfoList.Count > 0;
    public bool IsNewRoutine { get; private set; } = true;

    /// <summary>The second page is showing.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>
    /// Compares content and not actions: a value that is changed and then put back counts as no
    /// change.
    /// </summary>
    public bool SavableChangesMade => Contents != _asOpened;

    private static PopoverTriggerManager Help => PopoverTriggerManager.Instance;

    private ExerciseButtonHolder AllExerciseHolder => field ??= Child<ExerciseButtonHolder>();
    private EditExerciseSection EditSection => field ??= Child<EditExerciseSection>();
    private RichText RoutineHeaderText => field ??= Child<RichText>("RoutineHeaderText");
    private ButtonPanel EditRoutineButton => field ??= Child<ButtonPanel>("EditRoutineButton");
    private ButtonPanel ExerciseListButton => field ??= Child<ButtonPanel>("ExerciseListButton");
    private ButtonPanel SaveRoutineButton => field ??= Child<ButtonPanel>("SaveRoutineButton");
    /// <summary>
    /// The exercises' XML joined in list order, so moving an exercise counts as a change, while the
    /// routine's name plays no part.
    /// </summary>
    private string Contents =>
        string.Concat(RoutineButtonHolder.OrderedExerciseList.Select(exercise => exercise.ToXElement()));

    public static bool ExerciseIsPermitted(string exerciseName) =>
        !s_neverOffered.Any(exerciseName.Contains) && Account.Instance.HasToken(exerciseName);

    public void SwitchExerciseType(bool usePhysicalExercise)
    {
        // Refilling the catalogue is skipped when the asked kind is already showing.
        if (_isUsingPhysicalExercises == usePhysicalExercise)
            return;
        _isUsingPhysicalExercises = usePhysicalExercise;
        if (usePhysicalExercise)
            AllExerciseHolder.CreatePhysicalExercisesInCategories(PhysicalExerciseInfoList);
        else
            AllExerciseHolder.CreateGazeExercisesInCategories(GazeExerciseInfoList);
    }

    /// <summary>Opens on a new routine, or on the given one, whose exercises it changes: pass a copy.</summary>
    public void AddRoutine(RoutineActivityXML? workingRoutine = null)
    {
        IsNewRoutine = workingRoutine is null;
        // A fresh draft, so that a name typed for an earlier routine does not turn up in this one.
        _nameDraft = new();
        RoutineHeaderText.Text = workingRoutine?.Name ?? Texts.Get("routine_create_page_your_new_routine");
        RoutineButtonHolder.ClearRoutine();
        // Exercises for which the account has no token are dropped from the working list. A new
        // routine has nothing to loop over.
        foreach (var exercise in workingRoutine?.Exercises ?? [])
            if (Account.Instance.HasToken(exercise.ExplanationName))
                RoutineButtonHolder.CreateExerciseButton(exercise);
        // Has to follow the loop: taken after the filtering, the snapshot does not report dropped
        // exercises as changes of the user's.
        _asOpened = Contents;

        AllExerciseHolder.ClearSearch();
        AllExerciseHolder.ScrollToTop();
        Select(null);
        EnableOnwardButtons();
        Object.BringToFront();
        Display(true);
        Help.RemoveActiveTrigger(RoutinePage.HelpSequence);
        // Registers the first page's help trigger, so it has to come before the triggers are
        // played.
        ShowPage(editing: false, instant: true);
        Help.PlayActiveTriggers();
    }

    public override void Dismiss()
    {
        base.Dismiss();
        Select(null);
        // Either page may be showing when the editor closes, so both triggers are removed before
        // the one of RoutinePage returns.
        Help.RemoveActiveTrigger(FirstPageHelp);
        Help.RemoveActiveTrigger(SecondPageHelp);
        Help.AddActiveTrigger(RoutinePage.HelpSequence);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Child<ButtonPanel>("BackButton").SetPressActions(BackButtonPressed);
        EditRoutineButton.SetPressActions(GoToEditRoutine);
        ExerciseListButton.SetPressActions(GoBackToExercise);
        SaveRoutineButton.SetPressActions(SaveRoutinePopup);

        AllExerciseHolder.Handlers = new(
            AddRoutineClick,
            ShowInfoPopup,
            BeginExerciseDrag,
            ExerciseDrag,
            EndExerciseDrag
        );
        RoutineButtonHolder.Handlers = new(
            RoutineButtonSelected,
            ShowInfoPopup,
            BeginRoutineExerciseDrag,
            ExerciseRoutineDrag,
            EndRoutineExerciseDrag
        );
        RoutineButtonHolder.ExerciseDeleteAction = ExerciseDeleteAction;
    }

    /// <summary>
    /// Reads the name of each catalogue entry, keeps the permitted ones in catalogue order and
    /// wraps each in a new CustomExercise.
    /// </summary>
    private static List<CustomExercise> Offered(IEnumerable<XElement> catalogue) =>
        [
            .. catalogue
                .Select(entry => XElementUtil.ParseStringParam(entry, "name"))
                .Where(ExerciseIsPermitted)
                .Select(name => new CustomExercise(name)),
        ];

    private static void ShowInfoPopup(ExerciseCreateButton button) =>
        Hud.Get<ExerciseInfoPopUp>().DisplayCurrentExerciseInfo(button.ExerciseInfo);

    private void GoToEditRoutine()
    {
        ShowPage(editing: true);
        Help.PlayActiveTriggers();
    }

    private void GoBackToExercise()
    {
        // While a spinner is open the press does nothing; EditExerciseSection sets and clears this
        // lock.
        if (!EditSection.IsLocked)
            ShowPage(editing: false);
    }

    private void ShowPage(bool editing, bool instant = false)
    {
        IsEditing = editing;
        Child<RichText>("InstructionHeaderText").Text = Texts.Get(
            editing ? "routine_create_page_edit_exercises_instructions" : "routine_create_page_drag_instructions"
        );
        // The animator's parameter bears the name of the property, so renaming IsEditing also
        // changes which parameter is set here.
        Child<Animator>("Sections").SetBool(nameof(IsEditing), editing, instant);
        Child<UIElement>("Catalogue").Display(!editing);
        Child<UIElement>("Parameters").Display(editing);
        (EditRoutineButton.Object.Active, ExerciseListButton.Object.Active) = (!editing, editing);
        RoutineButtonHolder.ShowDragExerciseHere(!editing);
        // Removes the other page's trigger and adds this page's, so that the two are not active
        // together. Playing them is left to the caller.
        Help.RemoveActiveTrigger(editing ? FirstPageHelp : SecondPageHelp);
        Help.AddActiveTrigger(editing ? SecondPageHelp : FirstPageHelp);
    }

    private void AddRoutineClick(ExerciseCreateButton offered)
    {
        // Makes a new object from the offered one, so that adding the same exercise twice gives
        // two entries with separate objects behind them.
        RoutineButtonHolder.CreateExerciseButton(new(offered.ExerciseInfo));
        RoutineButtonHolder.ClickedExerciseAdd();
        EnableOnwardButtons();
    }

    /// <summary>
    /// Pressing the selected button again clears the selection.
    /// </summary>
    private void RoutineButtonSelected(ExerciseCreateButton button) =>
        Select(button == RoutineButtonHolder.SelectedButton ? null : button);

    private void Select(ExerciseCreateButton? button)
    {
        RoutineButtonHolder.SelectedButton = button;
        Child<RichText>("CurrentExerciseHeaderText").Text = button?.ExerciseInfo.NativeName ?? "";
        Child("SelectExerciseHint").Active = button is null;
        // With nothing selected the form is emptied, which also releases its lock.
        if (button is null)
            EditSection.RemoveChildern();
        else
            EditSection.ShowSpinners(button.ExerciseInfo);
    }

    /// <summary>
    /// Clears the selection whichever exercise was selected, so that the form cannot go on editing
    /// one that has left the list.
    /// </summary>
    private void ExerciseDeleteAction()
    {
        Select(null);
        EnableOnwardButtons();
    }

    /// <summary>
    /// An empty routine can be neither edited nor saved, so this has to run after each step that
    /// may change whether the list is empty.
    /// </summary>
    private void EnableOnwardButtons()
    {
        var hasExercises = RoutineButtonHolder.OrderedExerciseList.Count > 0;
        EditRoutineButton.EnableButton(hasExercises);
        SaveRoutineButton.EnableButton(hasExercises);
    }
}
