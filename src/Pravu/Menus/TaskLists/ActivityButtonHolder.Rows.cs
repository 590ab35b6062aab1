/*
 * Makes the list's rows from tasks or from menu entries. Tasks pass a token check in
 * CreatePlayableButtons and are sent on by kind to the routine, lesson or test builder; menu
 * entries become a folder or a single row directly. The builders meet in AddRow, which creates the
 * row and ties its events to the holder's handlers. FinishRows must follow each batch, as it
 * applies the current search to the new rows and resizes the list.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;
using static Pravu.Menus.ActivityCatalogues;

namespace Pravu.Menus;

// Rows for routines, tests and the sub pages' menus.
public partial class ActivityButtonHolder
{
    /// <summary>
    /// The three templates are built once and instantiated for each row.
    /// </summary>
    private static readonly Node s_row = ActivityTaskButton.Build();
    private static readonly Node s_childRow = ActivityTaskButton.BuildChild();
    private static readonly Node s_folder = ActivityTaskFolderButton.Build();

    private static readonly string[] s_vestibularExercises =
    [
        "exp_vor_exercise_gaze_shifting",
        "exp_vor_exercise_remembered_target",
        "exp_vor_exercise_vor_x1",
        "exp_vor_exercise_vor_x2",
    ];

    /// <summary>Adds to the rows that are there.</summary>
    public void CreateActivities(IEnumerable<ActivityDataJson> tasks)
    {
        // This step is virtual, so a derived list can choose its own rows and still have them
        // finished below.
        CreateActivitiesFromJSON(tasks);
        FinishRows();
    }

    public void CreateActivities(IEnumerable<SelectMenuRowInfo> rows)
    {
        foreach (var row in rows)
        {
            // An entry with subactivities becomes a folder, with no class name and with "lesson_"
            // removed from its name: lesson_abc gives abc. A single entry keeps both as they are.
            var info = new ActivityInfo
            {
                ActivityVisibleName = row.VisibleName,
                ActivityType = row.ActivityType,
                ActivityExplanationName = row.ExplanationClassName,
                ActivityDescription = row.Description,
                ActivityClassName = row.HasSubActivities ? "" : row.ExplanationClassName,
                ActivityName = row.HasSubActivities ? row.ActivityName.Replace("lesson_", "") : row.ActivityName,
                TokenName = row.TokenName,
            };
            if (row.HasSubActivities)
                CreateActivityFolderButton(info, row.RoutineElement);
            else
                CreateActivityButton(info);
        }

        FinishRows();
    }

    /// <summary>The care team's routines. The patient's own are asked for, and come with the manager's event.</summary>
    public void CreateButtonForRoutinePage()
    {
        // These rows appear without waiting for the refresh. On the routine page the answer then
        // removes them and builds the whole list again.
        CreateActivities(DailyTaskReceiver.Instance.GetServerRoutinesWithOrderedExercises());
        RoutineManager.Instance.RefreshCustomRoutines();
    }

    /// <summary>
    /// Gives back a changed copy for a listed exercise whose type is not vestibular yet, and
    /// otherwise the same task. The passed task is not altered.
    /// </summary>
    public static ActivityDataJson CheckForVestibularRoutine(ActivityDataJson task) =>
        s_vestibularExercises.Contains(task.SubGame) && !ActivityTypeHelper.IsVestibularType(task.ActivityType)
            ? task with
            {
                ActivityType = ActivityTypes.VestibularRoutine,
            }
            : task;

    protected virtual void CreateActivitiesFromJSON(IEnumerable<ActivityDataJson> tasks)
    {
        foreach (var task in tasks)
            CreatePlayableButtons(task);
    }

    protected void CreatePlayableButtons(ActivityDataJson task)
    {
        // A task whose token the account lacks gets no row and no message.
        if (!Account.Instance.HasToken(task.SubGame))
            return;
        // Asked before the type is compared, since a routine's exercises need grouping into
        // folders. A task that fits none of the three cases adds nothing.
        if (task.IsRoutineExercise)
            CreateRoutineButtons(CheckForVestibularRoutine(task));
        else if (task.ActivityType == ActivityTypes.Lessons)
            CreateLessonButtons(task);
        else if (task.ActivityType == ActivityTypes.Tests)
            CreateTestButtons(task);
    }

    /// <summary>A row that says what its activity is called.</summary>
    protected ActivityTaskButton CreateActivityButton(ActivityInfo info, ActivityBaseButton? folder = null)
    {
        var row = AddRow<ActivityTaskButton>(
            folder is null ? s_row : s_childRow,
            info,
            info.ActivityVisibleName,
            info.ActivityType,
            folder
        );
        // AddRow may have stripped formatting from the label, so the info takes over the text that
        // is really shown.
        info.ActivityVisibleName = row.ActivityVisibleName;
        return row;
    }

    /// <summary>
    /// Creates the row inside the folder's contents, or at the top level without one. The info's
    /// JsonData must be filled beforehand, because order, times per day and redirect come from it;
    /// without a task they fall back to 0, an empty text and NA. The icon is read from the row, so
    /// it is copied only after Initialize.
    /// </summary>
    protected T AddRow<T>(
        Node template,
        ActivityInfo info,
        string label,
        ActivityTypes type,
        ActivityBaseButton? folder = null
    )
        where T : ActivityBaseButton
    {
        var row = template.Instantiate<T>(folder?.Contents!.Content ?? ScrollRectView.Content);
        var task = info.JsonData;
        row.Initialize(
            row is ActionTaskButton ? label : Utilities.StripFormatting(label)!,
            type,
            info.ActivityExplanationName,
            isChild: folder is not null,
            fromVuq: task is { IsUserAdded: false },
            timesPerDay: ActivityTypeHelper.IsExerciseType(type) ? "" : task?.XTimesPerDay ?? "",
            task?.SubGameVisibleOrder ?? 0,
            task?.RedirectType ?? RedirectType.NA
        );
        (row.ActivityInfo, row.OnClicked, info.ActivityIcon) = (info, OnClick, row.ActivityIcon.Sprite);
        if (row is ActivityTaskButton tickable)
        {
            (tickable.OnToggle, tickable.OnSkippedClicked) = (OnToggle, OnSkippedClicked);
            // On a page that she chooses from, a row with nothing to open, as a test, is ticked and unticked by her
            // Return as by Space. Her tasks open, as a routine's folder here does.
            if (row is not ActivityTaskFolderButton && FindInParents<ActivitySubPage>() is not null)
                tickable.ActivityToggle.Get<TabPasses>()!.ReturnUnticks = true;
        }
        return row;
    }

    /// <summary>
    /// Runs once per batch. New rows start unfiltered, so a search still in the box is applied
    /// again.
    /// </summary>
    private void FinishRows()
    {
        if (ActivitySearchBar?.GetInputString is { Length: > 0 } search)
            TextChanged(search);
        // A lesson's parts make the list scroll as its folder opens. The list keeps the scroll bar's room from the
        // start, so that the arrow she pressed stays under her pointer to close it again.
        ScrollRectView.KeepsVerticalScrollbarRoom = ActivityFolderButtonList.Any(row =>
            row.CurrentActivityType == ActivityTypes.Lessons
        );
        ResizeView();
        // Raised although nobody scrolled, because new rows shift the positions that listeners go
        // by.
        OnScrollEvent?.Invoke(this);
    }

    private void CreateRoutineButtons(ActivityDataJson task)
    {
        // Play leaves out an exercise that this app lacks, and counts the skipped ones by their place among the rest.
        if (!CatalogueEntries.ExerciseExists(task.SubGame))
            return;

        // Each exercise comes as a task of its own: the first makes the folder and the later ones
        // find it by title. Three tasks titled A give one folder A with three child rows.
        var folder = TopRows.LastOrDefault(row => IsFolderOf(row, task)) ?? CreateRoutineFolder(task);
        // The child type follows the routine type, which CheckForVestibularRoutine may already
        // have changed.
        var type =
            task.ActivityType == ActivityTypes.RoutineExercises
                ? ActivityTypes.Exercises
                : ActivityTypes.VestibularExercise;
        AddRow<ActivityTaskButton>(s_childRow, ActivityInfo.OfGroup(task), NameOf(task.SubGame), type, folder);
    }

    /// <summary>
    /// The folder's ActivityName has to equal the group title; if it differed, each exercise would
    /// get a folder of its own.
    /// </summary>
    private static bool IsFolderOf(ActivityBaseButton row, ActivityDataJson task) =>
        ActivityTypeHelper.IsRoutineType(row.CurrentActivityType) && row.ActivityInfo.ActivityName == task.GroupTitle;

    private ActivityTaskFolderButton CreateRoutineFolder(ActivityDataJson task)
    {
        var folder = AddRow<ActivityTaskFolderButton>(
            s_folder,
            ActivityInfo.OfGroup(task),
            task.GroupTitle,
            task.ActivityType
        );
        folder.ExplanationName = task.GroupTitle;
        folder.ShowIcon(ActivityIconHelper.Instance.GetActivityImage(task.ActivityType));
        return folder;
    }

    private void CreateTestButtons(ActivityDataJson task)
    {
        // A test that the catalogue does not know is left out of the list.
        if (Test(task.SubGame) is not { } test)
            return;
        // The short name is lowercased for the text keys but kept as written for the explanation
        // name: Abc reads test_select_name_abc and gives Test_Abc.
        var name = Read(test, "short_class_name");
        var info = ActivityInfo.Of(task, Texts.Get("test_select_name_" + name.ToLowerInvariant()));
        info.ActivityDescription = Texts.Get("test_select_description_" + name.ToLowerInvariant());
        (info.ActivityExplanationName, info.ActivityClassName) = ("Test_" + name, TestClassName(name));
        info.ActivityName = info.TokenName = Read(test, "token_name");
        CreateActivityButton(info);
    }

    /// <summary>
    /// Text keys lack the "exp_" prefix, so exp_vor_exercise_vor_x1 is looked up as
    /// vor_exercise_vor_x1.
    /// </summary>
    private static string NameOf(string explanationName) => Texts.Get(explanationName.Replace("exp_", ""));
}
