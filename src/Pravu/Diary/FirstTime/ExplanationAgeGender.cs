/*
 * Leads a new patient through sex, date of birth and, if asked for, zip code, each on its own
 * panel whose callback stores or confirms the answer and moves the explanation on. An account
 * refresh starts with the explanation, and its result is needed once the date of birth is
 * confirmed, to decide on the zip code. The answers are reported once the last question that
 * applies is confirmed.
 */
using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>Asks for the sex, the date of birth and, where the care team wants it, the zip code.</summary>
public sealed class ExplanationAgeGender : ExplanationBase
{
    private RoutineHandle? _accountRefresh;

    public override string ExplanationName => "exp_age_gender";
    public override bool TracksData => false;

    private static FirstTimeAgeInputUI InputAgePanel => Hud.Get<FirstTimeAgeInputUI>();
    /// <summary>
    /// Read afresh at each use, so the first-time info must be loaded before a step touches it.
    /// </summary>
    private static FirstTimeUserExperienceInfo FTUEInfo => HealthProfileInfo.FirstTimeUserExperience!;
    private static VUQZipCodeInfo ZipCodeInfo => HealthProfileInfo.VUQZipCode!;

    protected override void OnStart()
    {
        AddExplanationEvent(OnChooseSexLineBegin, BringInDateOfBirthInput, BringInZipCodeInput);
        ExplanationBeginEvents.Add(() => _accountRefresh = Run(Account.Instance.RefreshUsersVuqInfo()));
        base.OnStart();
    }

    private void OnChooseSexLineBegin() => Hud.Get<AgeGenderUI>().BringIn(RecordGender);

    private void BringInDateOfBirthInput() =>
        InputAgePanel.BringIn(FTUEInfo.DateOfBirthParam, OnConfirmDateOfBirthInput, () => FTUEInfo.DateOfBirthGiven);

    // The row starts at 00000, which is nobody's zip code, until she sets hers.
    private void BringInZipCodeInput() =>
        InputAgePanel.BringIn(
            ZipCodeInfo.ZipParam,
            OnConfirmZipCodeInput,
            () => ZipCodeInfo.ZipParam.ProblemWith(ZipCodeInfo.ZipParam.GetSpinnerColumnStringValues()) is null
        );

    private void RecordGender(PravuGender gender)
    {
        // Stored as the enum's name, "Male" or "Female", which GenderAsType parses back.
        FTUEInfo.SexParam.ValueAsString = gender.ToString();
        GoOn();
    }

    private void OnConfirmDateOfBirthInput() => Run(TogglePromptForZipCode());

    private void OnConfirmZipCodeInput()
    {
        SendFirstTimeUserExperienceData();
        GoOn();
    }

    private Routine TogglePromptForZipCode()
    {
        // A null handle does not match either, so this also waits while the refresh has yet to
        // start.
        yield return Wait.Until(() => _accountRefresh is { IsDone: true });
        ZipCodeInfo.ZipParam.ParamActive = ServerRoutine.Instance.PromptForZip;
        if (!ZipCodeInfo.ZipParam.ParamActive)
        {
            // Steps over the zip code line: a next index of 2 becomes 3. OnConfirmZipCodeInput
            // then does not run, so the data is sent here instead.
            NextLineIndex++;
            SendFirstTimeUserExperienceData();
        }

        GoOn();
    }

    private void GoOn()
    {
        SoundManager.Instance.StopSpeech();
        ContinueExplanation();
    }

    private static void SendFirstTimeUserExperienceData()
    {
        // The age is inferred from the date of birth, so it is worked out again before the report
        // below reads it.
        FTUEInfo.RefreshInferredParams();
        FTUEInfo.FTUECompleted = true;
        HealthProfileInfo.RefreshHealthProfileFromFTUEAndZipCodeInfo();
        Log.Info("||| About to report FTUE Data...");
        KyvData.Instance.ReportFTUEData(
            new(
                FTUEInfo.DateOfBirthParam.Value,
                FTUEInfo.AgeParam.ValueAsString,
                FTUEInfo.SexParam.ValueAsString,
                ZipCodeInfo.ZipParam
            ),
            Clock.Now
        );
    }
}
