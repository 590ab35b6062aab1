using Pravu.Core;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>Tells the patient what to do about an answer in a scale's danger zone.</summary>
public sealed class ROPS_WarningScreen : UIElement
{
    public RichText ROPSText => field ??= Child<RichText>("ROPSText");

    public static Node Build() =>
        Kit.SheetCard(
                "WarningScreen",
                Kit.IconHeading("WarningTitle", "AlertOutline", Theme.Danger).Reads("rops_warning_title"),
                Kit.Body("ROPSText"),
                Kit.ButtonRow(
                    Kit.QuietButton("WarningOkayButton", "Check").Reads("rops_warning_okay_button"),
                    Kit.DangerButton("ExitRoutineButton", "ExitToApp").Reads("restmenu_exit_button")
                )
            )
            .Size(1100, 0)
            .Element<ROPS_WarningScreen>();

    /// <param name="canExit">There is more of the activity to come, which the patient may leave.</param>
    /// <param name="holds">She goes on only once she has rested and rated again below this.</param>
    /// <param name="exitName">What the way out says, as the activity's own way out names it.</param>
    public void Init(KyvData_ROPS ropsData, bool canExit, bool holds, string exitName)
    {
        var symptoms = ropsData.DangerList.Where(type => type != RopsType.Oxygen).Select(NameOf).ToList();
        string?[] paragraphs =
        [
            symptoms.Count == 0 ? null : Statement(symptoms),
            ropsData.DangerList.Contains(RopsType.Oxygen) ? Texts.Get("rops_warning_oxygenation") : null,
            holds ? HoldOutro(ropsData, exitName)
            : canExit ? Texts.Get("rops_warning_outro")
            : null,
        ];
        ROPSText.Text = string.Join("\n\n", paragraphs.OfType<string>());
        Child("ExitRoutineButton").Active = canExit;
        Child<ButtonPanel>("ExitRoutineButton").SetText(exitName);
        var okay = Child<ButtonPanel>("WarningOkayButton");
        okay.SetText(Texts.Get(holds ? "rops_warning_rate_again_button" : "rops_warning_okay_button"));
        // Rate again is the way back to the rating, and Escape presses it; Okay goes on, and Escape never does.
        okay.Object.GetOrAdd<EscapeKey>().Enabled = holds;
    }

    /// <summary>
    /// Names the highest rating that goes on, where every scale in danger warns from one score up; otherwise (the
    /// oxygen's warning is for low readings) it says so without a number.
    /// </summary>
    private static string HoldOutro(KyvData_ROPS ropsData, string exitName)
    {
        var limits = ropsData
            .DangerList.Select(type => HighestBelowWarning(new SymptomScale(type)))
            .Distinct()
            .ToList();
        return limits is [int limit]
            ? Texts.Get("rops_warning_hold_outro").Replace("{0}", exitName).Replace("{1}", limit.ToString())
            : Texts.Get("rops_warning_hold_outro_several").Replace("{0}", exitName);
    }

    /// <summary>Null unless the scale warns at its top scores alone.</summary>
    private static int? HighestBelowWarning(SymptomScale scale)
    {
        if (scale.Danger.Count == 0)
            return null;
        var limit = scale.Danger.Min() - 1;
        return scale.Scores.Where(score => score > limit).All(scale.Danger.Contains) ? limit : null;
    }

    private static string NameOf(RopsType type) => Texts.Get($"rops_warning_symptom_{type}".ToLowerInvariant());

    private static string Statement(List<string> symptoms)
    {
        var list =
            symptoms.Count == 1 || !ParamsLoader.Instance.AlternateLanguageSelected
                ? Utilities.FormatAsListStatement(symptoms)
                : $"{string.Join(", ", symptoms.SkipLast(1))} {Texts.Get("rops_warning_and")} {symptoms[^1]}";
        return Texts
            .Get(symptoms.Count == 1 ? "rops_warning_statement" : "rops_warning_statement_several")
            .Replace("{0}", list);
    }
}
