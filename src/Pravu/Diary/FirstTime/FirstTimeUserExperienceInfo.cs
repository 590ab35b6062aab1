namespace Pravu.Diary;

/// <summary>The date of birth and the sex that a new patient gives. Test results are judged by them.</summary>
// Her answers are never written to the log, so the record has no dump of its rows.
public sealed class FirstTimeUserExperienceInfo
{
    public const string DOB_PARAM_ID = "ftue_dob";
    public const string AGE_PARAM_ID = "ftue_age";
    public const string SEX_PARAM_ID = "ftue_sex";

    public FirstTimeUserExperienceInfo(FlexibleVUQData data, bool dataLoadedFromVUQ)
    {
        var stored = new StoredRows(data, "h_ftue_");
        DateOfBirthParam = stored.Date(DOB_PARAM_ID, "dob", required: true, past: true, birth: true);
        SexParam = stored.Choice(SEX_PARAM_ID, "sex", required: true);
        FTUECompleted = stored.Moment("dob").IsPresent && stored.Answer("sex").IsPresent;
        (DataLoadedFromVUQ, PlaythroughID) = (dataLoadedFromVUQ, data.PlaythroughID);
        RefreshInferredParams();
    }

    public FlexibleParamInfoDate DateOfBirthParam { get; }
    public FlexibleParamInfoInferredAge AgeParam { get; } = new(AGE_PARAM_ID, "", "", DOB_PARAM_ID, false, true);
    public FlexibleParamInfoSingleColumnString SexParam { get; }
    public List<FlexibleParamInfoBase> ParamRows => [DateOfBirthParam, AgeParam, SexParam];

    /// <summary>False for the placeholder that stands in until the server has answered.</summary>
    public bool DataLoadedFromVUQ { get; }

    public bool FTUECompleted { get; set; }
    public int PlaythroughID { get; set; }
    public int Age => AgeParam.AgeAsInt;
    public PravuGender GenderAsType =>
        Utilities.EnumFromStringDefaultable(SexParam.ValueAsString, false, PravuGender.Male);

    /// <summary>
    /// The row starts at today, which is nobody's date of birth, so today is no answer, nor is the row before she has
    /// given it; nor is a day outside the ages of a patient, which its wheels refuse.
    /// </summary>
    public bool DateOfBirthGiven => !DateOfBirthParam.NotGiven && IsABirthDay;

    private bool IsABirthDay =>
        DateOfBirthParam.ProblemWith(DateOfBirthParam.GetSpinnerColumnStringValues()) is null
        && DateOfBirthParam.Value.Date < Clock.Now.Date;

    public void RefreshInferredParams() => ParamRows.RefreshInferredParams();

    public void RefreshFromHealthProfile(HealthProfileInfo healthProfile)
    {
        DateOfBirthParam.Value = healthProfile.GeneralInfoSection.DateOfBirthParam.Value;
        // Her profile's date of birth is hers once it is one; the placeholder's today stays no answer.
        if (IsABirthDay)
            (DateOfBirthParam.NotGiven, DateOfBirthParam.ReadingGiven) = (false, true);
        SexParam.ValueAsString = healthProfile.GeneralInfoSection.SexParam.ValueAsString;
        RefreshInferredParams();
    }
}
