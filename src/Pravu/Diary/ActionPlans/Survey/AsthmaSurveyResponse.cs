/*
 * Makes the whole row the radio button: SurveyAnswer sits on the same object as this component,
 * which lets the asthma page get from a pressed answer to its ResponseData.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One statement of how the patient feels, chosen by a tap anywhere on it.</summary>
public sealed class AsthmaSurveyResponse : Component
{
    public RichText StatementText => field ??= Child<RichText>(nameof(StatementText));
    public SurveyAnswer SurveyAnswer => field ??= Get<SurveyAnswer>()!;
    public ActionPlanResponseData_Asthma ResponseData { get; } = new();

    /// <summary>
    /// SurveyAnswer.SetUp takes the background painted here as the colour of an unchosen row.
    /// </summary>
    [Template(nameof(AsthmaSurveyResponse))]
    private static Node Build() =>
        SurveyAnswer
            .Build(nameof(AsthmaSurveyResponse), Kit.Body(nameof(StatementText)).Grows())
            .Painted(Theme.Ground, Theme.ControlShape)
            .With<HorizontalLayoutGroup>(group => group.StretchChildren = false)
            .With<AsthmaSurveyResponse>();
}
