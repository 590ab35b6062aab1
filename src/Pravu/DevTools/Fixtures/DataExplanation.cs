using Pravu.Diary;
using Pravu.Explanation;

namespace Pravu.DevTools;

/// <summary>
/// A test explanation named after the object it sits on, which fills in the first-time form's sex as its first line
/// begins, so that what depends on it can be tried without the form.
/// </summary>
public sealed class DataExplanation : ExplanationBase
{
    public const string NamePrefix = "exp_data_test_";

    public int DataExerciseCount { get; set; }

    public override string ExplanationName => NamePrefix + Object.Name;

    public void OnFirstLine() =>
        HealthProfileInfo.FirstTimeUserExperience?.SexParam.ValueAsString = Enum.GetNames<PravuGender>()[0];

    protected override void OnStart()
    {
        base.OnStart();
        ExplanationLines[0].LineBeginEvents.Add(OnFirstLine);
    }
}
