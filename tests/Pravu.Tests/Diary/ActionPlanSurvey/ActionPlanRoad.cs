using Pravu.Portal;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A patient whose care team has written an action plan, with the day's survey among her tasks.</summary>
public static class ActionPlanRoad
{
    public static readonly ActionPlan Plan = new()
    {
        PersonalBest = 400,
        Green = [new("Take your daily inhaler.", "Use su inhalador diario.")],
        Yellow =
        [
            new("Use your rescue inhaler, 2 puffs.", "Use su inhalador de rescate, 2 inhalaciones."),
            new("Call your care team today.", "Llame hoy a su equipo de atención."),
        ],
        Red = [new("Call 911 now.", "Llame al 911 ahora.")],
    };

    /// <summary>Signs in on today's list, with the plans named switched on.</summary>
    public static Patient SignIn(
        bool copd = true,
        bool asthma = false,
        int? personalBest = 400,
        bool spanish = false,
        ActionPlan? plan = null
    ) =>
        DiaryRoad.SignIn(
            without: copd ? [] : ["copd_action_plan"],
            spanish: spanish,
            prepare: patient =>
            {
                patient.Portal.EditProfile(
                    "demo",
                    profile =>
                    {
                        profile.ActionPlan = (plan ?? Plan) with { PersonalBest = personalBest };
                        if (asthma)
                            profile.Flags["asthma_action_plan"] = "1";
                    }
                );
                var task = new Dictionary<string, string>
                {
                    ["sub_game"] = copd ? "copd_action_plan" : "asthma_action_plan",
                    ["action_id_list"] = "g1,y1,y2,r1",
                };
                // Twice a day, so that the task stays for a second run.
                patient.Portal.Assign(
                    "demo",
                    new TaskGroup
                    {
                        Type = "action_plan",
                        TimesPerDay = 2,
                        Items = [task],
                    }
                );
            }
        );

    /// <summary>Opens the survey from the action-plan task of today's list.</summary>
    public static Patient OpenSurvey(this Patient patient) =>
        patient
            .Choose(Texts.Get("copd_action_plan_daily_task_details_copd_action_plan_name"))
            .Press("TakeActionPlanButton");

    /// <summary>Answers every COPD symptom in the column given, or else in the first.</summary>
    public static Patient AnswerCopd(this Patient patient, Dictionary<string, int>? columns = null)
    {
        string[][] pages =
        [
            ["c_r_1a", "c_r_2a", "c_r_3a", "c_r_8a", "c_r_7a", "c_r_4a"],
            ["c_r_9a", "c_r_6a", "c_r_5a", "c_r_10a"],
            ["c_s_1a", "c_s_2a", "c_s_3b", "c_s_3a", "c_s_4a", "c_s_5a"],
        ];
        foreach (var page in pages)
        {
            foreach (var row in page)
                patient.Press($"{row}/Answer{columns?.GetValueOrDefault(row, 1) ?? 1}");
            patient.Press("NextButton");
        }
        return patient;
    }

    /// <summary>A step of the plan as the patient reads it, in the language she chose.</summary>
    public static string Say(PlanStep step) =>
        Pravu.Core.ParamsLoader.Instance.AlternateLanguageSelected ? step.Spanish : step.English;

    /// <summary>Waits out the moment that the survey gives the server, and the reply.</summary>
    public static Patient AwaitTheDay(this Patient patient) => patient.Wait(3).Settle();
}
