using Pravu.Accounts;
using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>
/// After results that show a high risk: asks the patient to speak with her care team, and says how to reach them.
/// </summary>
public sealed class ExplanationContactCareProvider : ExplanationBase
{
    public const string ContactPlaceholder = "{CARE_TEAM_CONTACT}";

    public override string ExplanationName => "exp_contact_care_provider";
    public override bool TracksData => false;

    /// <summary>The clinic's number where its branding gives one, kept on one line; else where she will find it.</summary>
    public static string HowToReach =>
        WhiteLabel.Contact is { Length: > 0 } contact
            ? Texts.Get("contact_care_provider_reach").Replace("{0}", contact.Replace(' ', '\u00A0'))
            : Texts.Get("contact_care_provider_reach_unknown");

    public override string ModifyLineText(string rawLine) =>
        base.ModifyLineText(rawLine).Replace(ContactPlaceholder, HowToReach);

    protected override void OnStart()
    {
        ExplanationBeginEvents.Add(() => Test_RoutineUI.Instance.SetTitleName(ExplanationDisplayName));
        base.OnStart();
    }
}
