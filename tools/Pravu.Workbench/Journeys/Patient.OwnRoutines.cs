using Pravu.Core;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>From the main menu to the routine page.</summary>
    public Patient OpenRoutines() => BackToTheTasks().CloseHelp().Press("RoutineSelectButton").CloseHelp();

    /// <summary>From the routine page to the editor, on physical exercises.</summary>
    public Patient NewRoutine()
    {
        Press("CreateRoutineButton");
        return (CanPress("PhysicalExerciseButton") ? Press("PhysicalExerciseButton") : this).CloseHelp();
    }

    /// <summary>From the routine page and back to it.</summary>
    public Patient BuildRoutine(string name, params string[] exercises)
    {
        NewRoutine();
        foreach (var exercise in exercises)
            Press($"Catalogue/{exercise}");
        return Press("SaveRoutineButton").SaveAs(name);
    }

    public Patient SaveAs(string name) =>
        Type("RoutineSaveAsPopUp/RoutineNameInput", name).Press("RoutineSaveAsPopUp/ConfirmButton");

    /// <summary>Selects a row of the routine page, unless it is selected.</summary>
    public Patient ChooseRoutine(string name)
    {
        var selected = RoutinePage.Instance!.ActivityButtonHolder.CurrentActiveButton;
        return selected?.ActivityVisibleName == name ? this : Press($"RoutineSubPage/{name} Button/Head");
    }

    public Patient EditRoutine(string name) => ChooseRoutine(name).Press("RoutineSubPage/EditButton").CloseHelp();

    /// <summary>Turns the wheel of a form's row to its next value: a number one up, a word the one below.</summary>
    public Patient StepUp(string row)
    {
        // A tick on a row of wheels opens them already.
        if (!CanSee("OKButton"))
            Press($"{row}/ValueBox").Wait(0.6f);
        var wheel = Find<FlexibleSpinnerColumn>("SpinnerColumn0");
        return Press(wheel.Counts ? "SpinnerColumn0/ButtonUp" : "SpinnerColumn0/ButtonDown").Press("OKButton");
    }

    /// <summary>The patient's own routines as the portal holds them, by name.</summary>
    public Dictionary<string, List<ActivityDataJson>> StoredRoutines() =>
        Portal
            .Keys(_username)
            .Where(entry => entry.Key.StartsWith(StateVariables.CUSTOM_ROUTINES_PREFIX) && entry.Value.StartsWith('{'))
            .OrderBy(entry => Utilities.ParseInt(entry.Key.Split('_')[^1]))
            .Select(entry => new ActivityDataJson(JSONUtil.Parse(entry.Value)!.AsObject()))
            .GroupBy(task => task.GroupTitle)
            .ToDictionary(routine => routine.Key, routine => routine.ToList());
}
