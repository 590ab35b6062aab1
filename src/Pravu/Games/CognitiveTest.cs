using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The base of a test that is a game of its own, played in the series of tests in place of a script. It names itself
/// by <see cref="Phase.InternalName"/>, runs in <see cref="Begin"/>, reports its record in <see cref="End"/> and then
/// calls the end event that it was given.
/// </summary>
public abstract class CognitiveTest : Phase
{
    private bool _ended;

    /// <summary>Every kind returns its own record here, the same object every time.</summary>
    public abstract KyvExamData CognitiveTestData { get; }

    public virtual string CopyrightMessage => Texts.Get(InternalName + "_copyright_message");

    /// <summary>The announcement, then the title, then the start of the record.</summary>
    public override Routine Begin(Action? phaseEndEvent = null)
    {
        var banner = IntroBanner.Instance;
        banner.AnnounceActivity(DisplayName, IconSpriteName, CopyrightMessage, ActivityTypes.Tests, TextAlignment.Left);
        yield return Wait.Seconds(banner.SequenceWaitTime);
        Test_RoutineUI.Instance.ActivityTitleBar.Object.Active = true;
        Test_RoutineUI.Instance.SetTitleName(DisplayName);
        yield return Wait.For(base.Begin(phaseEndEvent));
        CognitiveTestData.RegisterStartDatetime();
    }

    /// <summary>Reports, adds the results, and ends the phase; only once, whatever calls it.</summary>
    public override Routine End()
    {
        if (_ended)
            yield break;
        _ended = true;
        yield return Wait.For(HealthProfileLoaded());
        FinalizeAndReportData();
        SendTestResults();
        yield return Wait.For(base.End());
    }

    public virtual void FinalizeAndReportData()
    {
        var data = CognitiveTestData;
        data.RegisterEndDatetime();
        var dailyTask = ActivityTaskTracker.Instance.CheckedTests.Find(test =>
            test.ActivityClassName == GetType().Name
        );
        KyvData.Instance.ReportCognitiveTestData(
            data,
            InternalName,
            ActivityLoader.RoutineDate ?? Clock.Now,
            dailyTask?.JsonData
        );
    }

    /// <summary>Adds the test's rows to the results table, once its record has been reported.</summary>
    public virtual void SendTestResults() { }

    /// <summary>Age and sex go with every record, so a profile that is being read is waited for.</summary>
    private static Routine HealthProfileLoaded()
    {
        if (HealthProfileInfo.HealthProfile is null && !HealthProfileInfo.LoadingFromVUQ)
            HealthProfileInfo.LoadDataFromVUQ();
        yield return Wait.While(() => HealthProfileInfo.LoadingFromVUQ);
    }
}
