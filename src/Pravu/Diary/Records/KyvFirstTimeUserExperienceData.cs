/*
 * Turns the two info objects into one record: date of birth, age and sex are written whatever
 * their rows' switches say, while a switched-off zip code row goes out as "No Response".
 */
using Pravu.Records;

namespace Pravu.Diary;

public sealed record KyvFirstTimeUserExperienceData(FirstTimeUserExperienceInfo FTUEInfo, VUQZipCodeInfo ZipCodeInfo)
{
    public const string Prefix = "ftue";
    public const string ActivityName = "first_time_user_experience";
    public const string RoutineName = "First Time User Experience";

    public DataParamGroup Report() =>
        new DataParamGroup()
            .AddDateOnly("dob", FTUEInfo.DateOfBirthParam.Value)
            .AddString("age", FTUEInfo.AgeParam.ValueAsString)
            .AddString("sex", FTUEInfo.SexParam.ValueAsString)
            .AddRow("zipcode", ZipCodeInfo.ZipParam);
}
