using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class IntensityListTests
{
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "2.5")]
    [InlineData(LanguagePreference.SPANISH, "2,5")]
    public void The_dizziness_list_writes_half_points_as_her_language_does_and_reads_them_back(
        LanguagePreference language,
        string shown
    )
    {
        using var patient = Patient.OnEmptyScreen();
        ParamsLoader.Instance.SetLanguagePreference(language);

        Assert.Equal(["0", "0" + shown[1..2] + "5", "1"], TrackingPanel_mMST.IntensityOptions[..3]);
        Assert.Equal(shown, TrackingPanel_mMST.IntensityOptions[5]);
        Assert.Equal(2.5f, Lists.IntensityOf(shown));
        Assert.Null(Lists.IntensityOf("-"));
    }

    // The panels read the list's options through this.
    private abstract class Lists : TrackingPanel_mMST
    {
        public static new float? IntensityOf(string option) => TrackingPanel_mMST.IntensityOf(option);
    }
}
