namespace Pravu.Records;

/// <summary>What a new patient gave on her first visit: her date of birth, the age it makes, her sex and zip code.</summary>
public sealed record KyvFirstTimeUserExperienceData(
    DateTime DateOfBirth,
    string Age,
    string Sex,
    FlexibleParamInfoBase ZipCode
)
{
    public const string Prefix = "ftue";
    public const string ActivityName = "first_time_user_experience";
    public const string RoutineName = "First Time User Experience";

    public DataParamGroup Report() =>
        new DataParamGroup()
            .AddDateOnly("dob", DateOfBirth)
            .AddString("age", Age)
            .AddString("sex", Sex)
            .AddRow("zipcode", ZipCode);
}
