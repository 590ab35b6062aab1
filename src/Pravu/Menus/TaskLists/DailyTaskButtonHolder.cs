/*
 * Turns today's tasks into coloured diary rows and playable rows. CreateActivitiesFromJSON first
 * adds the steps for the colour of the day from ActionPlanReceiver, then sends each task to the
 * method for its kind. Medications, missed medications and colour steps become rows in a folder,
 * which FolderFor finds again or makes; a plan is a row of its own and a redirect an empty folder.
 * AddAction and AddFolder copy the task into an ActivityInfo, set its type, add a row from a
 * shared template and let Paint colour it.
 */
using System.Globalization;
using Pravu.Accounts;
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>Today's list: what can be played, and the tasks of the health diary.</summary>
public sealed class DailyTaskButtonHolder : ActivityButtonHolder
{
    private static readonly Node s_actionRow = ActionTaskButton.Build();
    private static readonly Node s_actionFolder = ActionTaskFolderButton.Build();
    private static readonly Color s_medicationColor = Color.Lerp(Theme.Paper, Theme.PrimaryWash, 0.5f);

    /// <summary>
    /// Takes in the folders as well, because ActionTaskFolderButton derives from ActionTaskButton.
    /// </summary>
    public List<ActionTaskButton> ActionButtonList => [.. TopRows.OfType<ActionTaskButton>()];
    public List<ActionTaskFolderButton> ActionFolderButtonList => [.. TopRows.OfType<ActionTaskFolderButton>()];

    private static ServerRoutine Access => ServerRoutine.Instance;
    private static ActivityIconHelper Icons => ActivityIconHelper.Instance;

    /// <summary>
    /// Adds one step to the folder of its colour. ActionIDList serves here as the colour of the
    /// day: the icon, the tint and the colour's name in the description are all derived from it.
    /// </summary>
    public void CreateColorActionButton(ActivityDataJson task)
    {
        var day = ActionPlanUtilities.GetColorResult(task.ActionIDList);
        // The zone's own colour is too strong behind dark text.
        var color = Color.Lerp(Theme.Paper, ActionPlanUtilities.GetColor(task.ActionIDList), 0.3f);
        var folder = FolderFor(task, ActivityTypes.ColorDay, task.GroupTitle, color);
        folder.ShowIcon(Icons.GetActivityImage(ActivityTypes.ColorDay, day));
        AddAction(task, ActivityTypes.ColorAction, task.SubGame, task.SubGame, color, folder);

        // Read after the new row is in, and written again on every call, since the number grows:
        // the first step gives the singular text with 1, the second replaces it with the plural
        // text and 2.
        var description =
            folder.ChildCount == 1
                ? Texts.Get("copd_action_plan_daily_task_details_color_action_detail")
                : Texts.Get("copd_action_plan_daily_task_details_color_actions_detail");
        folder.ActivityInfo.ActivityDescription = string.Format(
            description,
            folder.ChildCount,
            ActionPlanUtilities.GetColorTextFromActionID(task.ActionIDList, lowerCase: true)
        );
    }

    /// <summary>The care team's own instruction if it names the medication, with the name in bold.</summary>
    public static string MedicationLabel(ActivityDataJson task)
    {
        // An empty name has to be ruled out first, because IndexOf finds an empty string at 0 and
        // the label would start with empty bold tags. The search is case-sensitive and only the
        // first match turns bold: "Iron" in "Take Iron daily" is found at 5, which gives "Take
        // <b>Iron</b> daily".
        var (name, text) = (task.MedicationName, MedicationUtility.InHerLanguage(task, task.MedicationText));
        if (name != "" && text.IndexOf(name, StringComparison.Ordinal) is >= 0 and var at)
            return $"{text[..at]}<b>{name}</b>{text[(at + name.Length)..]}";
        // Trimming and then adding a space leaves exactly one before the name, whether or not the
        // translated word ends in a space.
        return $"{Texts.Get("take").TrimEnd()} <b>{name}</b>"
            + (MedicationUtility.TryGetMedicationFrequencyText(task, out var frequency) ? " - " + frequency : "");
    }

    protected override void CreateActivitiesFromJSON(IEnumerable<ActivityDataJson> tasks)
    {
        // The day's steps come first: on a red day they are the most urgent thing on the list.
        if (Access.HasCOPD_ActionPlanAccess || Access.HasAsthma_ActionPlanAccess)
            CreateActionColorButtons();
        foreach (var task in tasks)
        {
            // The first branch that matches wins, so an asthma plan is recognised by its SubGame
            // before its type is looked at. The last branch leaves out a routine exercise that the
            // user added, unless she may edit routines.
            if (IsGrantedPlan(task))
                CreateActionPlanButton(task);
            else if (
                task.ActivityType == ActivityTypes.ColorAction
                && (Access.HasCOPD_ActionPlanAccess || Access.HasAsthma_ActionPlanAccess)
            )
                CreateColorActionButton(task);
            else if (task.ActivityType == ActivityTypes.Medication)
                CreateMedicationButtons(task);
            else if (task.ActivityType == ActivityTypes.MedicationMissed)
                CreateMissedMedicationButtons(task);
            else if (task.ActivityType == ActivityTypes.Redirect)
                CreateRedirectButtons(task);
            else if (task is not { IsRoutineExercise: true, IsUserAdded: true } || Access.CanEditRoutines)
                CreatePlayableButtons(task);
        }
    }

    /// <summary>Today's steps of the action plan, as the colour of the day gave them.</summary>
    public void CreateActionColorButtons()
    {
        var receiver = ActionPlanReceiver.Instance;
        // Each step is dressed up as a task so that it takes the same path as one from the server.
        // All share one GroupTitle and so land in one folder. A HomeProgramID that is not a whole
        // number becomes 0.
        foreach (var action in receiver.ColorActionList)
            CreateColorActionButton(
                new ActivityDataJson
                {
                    ActivityType = ActivityTypes.ColorAction,
                    HomeProgramID = int.TryParse(action.HomeProgramID, CultureInfo.InvariantCulture, out var id)
                        ? id
                        : 0,
                    HomeProgramTitle = action.HomeProgramName,
                    GroupTitle = ActionPlanUtilities.GetColorGroupName(receiver.ColorDayAbv),
                    ActionID = action.ID,
                    SubGame = action.ActionText,
                    ActionIDList = receiver.ColorDayAbv,
                }
            );
    }

    /// <summary>
    /// The two plans are told apart by different fields, the COPD plan by its type and the asthma
    /// plan by its SubGame, and each needs its own access right.
    /// </summary>
    private static bool IsGrantedPlan(ActivityDataJson task) =>
        (task.ActivityType == ActivityTypes.ActionPlan && Access.HasCOPD_ActionPlanAccess)
        || (task.SubGame == "asthma_action_plan" && Access.HasAsthma_ActionPlanAccess);

    // The app's own words for one of the profile's frequencies, and only otherwise what her profile stored.
    private static string Frequency(ActivityDataJson task, string separator) =>
        MedicationUtility.TryGetMedicationFrequencyText(task, out var frequency) ? separator + frequency
        : task.MedicationFrequencyNativeLanguage is "" or ActivityDataJson.Null ? ""
        : separator + task.MedicationFrequencyNativeLanguage;

    private void CreateActionPlanButton(ActivityDataJson task)
    {
        AddAction(
            task,
            ActivityTypes.ActionPlan,
            Texts.Get("copd_action_plan_daily_task_details_copd_action_plan_name"),
            Texts.Get("copd_action_plan_daily_task_details_copd_action_plan_detail"),
            Theme.SuccessWash
        );
        // The receiver is a shared instance, the one CreateActionColorButtons reads its steps
        // from, so making this row also reaches outside the list.
        ActionPlanReceiver.Instance.ParseAllActions(task.ActionIDList);
    }

    private void CreateMedicationButtons(ActivityDataJson task)
    {
        var folder = FolderFor(
            task,
            ActivityTypes.MedicationList,
            Texts.Get("take_medication_button_text"),
            s_medicationColor
        );
        var description = MedicationUtility.InHerLanguage(task, task.MedicationText);
        AddAction(task, ActivityTypes.Medication, MedicationLabel(task), description, s_medicationColor, folder)
            .ShowIcon(Icons.UpdateMedicationIcon(task.MedicationForm));
    }

    /// <summary>
    /// Builds the row as a missed dose, with its own label and folder, and afterwards gives it the
    /// type and picture of ordinary medication.
    /// </summary>
    private void CreateMissedMedicationButtons(ActivityDataJson task)
    {
        var folder = FolderFor(
            task,
            ActivityTypes.MedicationListMissed,
            Texts.Get("take_missed_medication_button_text"),
            s_medicationColor
        );
        var label = $"{Texts.Get("missed_medication_prefix").TrimEnd()} <b>{task.MedicationName}</b>";
        var description =
            $"{Texts.Get("missed_medication_details_medication").TrimEnd()} <b>{task.MedicationName}</b>{Frequency(task, "\n")}";
        var row = AddAction(task, ActivityTypes.MedicationMissed, label, description, s_medicationColor, folder);
        // Changes only what ActivityInfo reports; the folder and the label still mark the dose as
        // missed.
        row.ActivityInfo.ActivityType = ActivityTypes.Medication;
        // The folder's own type is MedicationListMissed, so the ordinary medication picture has to
        // be asked for by type. This must come before the next step, which copies the folder's
        // sprite to the row.
        folder.ShowIcon(Icons.GetActivityImage(ActivityTypes.MedicationList));
        row.ShowIcon(folder.ActivityIcon.Sprite);
    }

    /// <summary>
    /// Calls AddFolder directly and not FolderFor, so two redirects with the same GroupTitle still
    /// get a row each. With nothing to open, the arrow is hidden.
    /// </summary>
    private void CreateRedirectButtons(ActivityDataJson task)
    {
        var redirect = RedirectTask.Of(task.RedirectType);
        var folder = AddFolder(task, ActivityTypes.Redirect, Texts.Get(redirect.LabelKey), Theme.Paper);
        (folder.UsesArrow, folder.ActivityInfo.ActivityDescription) = (false, Texts.Get(redirect.DescriptionKey));
    }

    /// <summary>
    /// A folder is reused when both its type and its group title match; the label plays no part.
    /// This relies on ActivityInfo.OfGroup storing GroupTitle as the ActivityName.
    /// </summary>
    private ActionTaskFolderButton FolderFor(ActivityDataJson task, ActivityTypes type, string label, Color color) =>
        ActionFolderButtonList.Find(folder =>
            folder.CurrentActivityType == type && folder.ActivityInfo.ActivityName == task.GroupTitle
        ) ?? AddFolder(task, type, label, color);

    private ActionTaskFolderButton AddFolder(ActivityDataJson task, ActivityTypes type, string label, Color color)
    {
        var info = ActivityInfo.OfGroup(task);
        info.ActivityType = type;
        return Paint(AddRow<ActionTaskFolderButton>(s_actionFolder, info, label, type), color);
    }

    private ActionTaskButton AddAction(
        ActivityDataJson task,
        ActivityTypes type,
        string label,
        string description,
        Color color,
        ActionTaskFolderButton? folder = null
    )
    {
        // The label doubles as the explanation name, replacing whatever ActivityInfo.Of put there.
        var info = ActivityInfo.Of(task, label);
        (info.ActivityType, info.ActivityExplanationName, info.ActivityDescription) = (type, label, description);
        return Paint(AddRow<ActionTaskButton>(s_actionRow, info, label, type, folder), color);
    }

    private static T Paint<T>(T row, Color color)
        where T : ActionTaskButton
    {
        // Must be set before SetSelective, which paints the row with it; the other way round, the
        // row would show its earlier colour until the selection next changed.
        row.ActionButtonColor = color;
        row.SetSelective(false);
        return row;
    }
}
