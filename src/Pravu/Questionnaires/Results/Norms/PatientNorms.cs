using Pravu.Diary;

namespace Pravu.Questionnaires;

/// <summary>What the norms of a test are chosen by. Read afresh at every use, so a change of the profile counts at once.</summary>
public static class PatientNorms
{
    /// <summary>From the first questions that a new patient answers; null until she has given both.</summary>
    public static (int Age, PravuGender Sex)? AgeAndSex =>
        HealthProfileInfo.FirstTimeUserExperience is { FTUECompleted: true } answers
        && Enum.GetNames<PravuGender>().Contains(answers.SexParam.ValueAsString)
            ? (answers.Age, Enum.Parse<PravuGender>(answers.SexParam.ValueAsString))
            : null;

    /// <summary>
    /// The age of the health profile, which she may have corrected since, or else of the first questions. Null until
    /// she has answered those, since until then the profile holds only a default.
    /// </summary>
    public static int? Age =>
        AgeAndSex is var (age, _)
            ? Utilities.ParseInt(HealthProfileInfo.HealthProfile?.GeneralInfoSection.AgeParam.Value) ?? age
            : null;

    /// <summary>The column of the patient's sex in a table of age bands: minimum age, maximum age, then men and women.</summary>
    /// <param name="column">The men's column; the women's is the next.</param>
    /// <returns>The women's value of the first row where the patient's age is in no band, or not known.</returns>
    public static int ByAgeBand(int[,] table, int column)
    {
        var value = table[0, column + 1];
        if (AgeAndSex is not var (age, sex))
            return value;

        for (var row = 0; row < table.GetLength(0); row++)
            if (table[row, 0] <= age && age <= table[row, 1])
                value = table[row, sex == PravuGender.Male ? column : column + 1];
        return value;
    }
}
