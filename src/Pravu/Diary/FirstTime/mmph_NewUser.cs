using Pravu.Accounts;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Games;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>Comes before the main menu, and asks a new patient for their sex and date of birth.</summary>
public sealed class mmph_NewUser : ContextPhase
{
    private static bool AnswersWereRead => HealthProfileInfo.FirstTimeUserExperience is { DataLoadedFromVUQ: true };

    // Whoever may have answered already is not asked: the new answers would replace the stored ones.
    private static bool HasToAsk =>
        HealthProfileInfo.FirstTimeUserExperience is { DataLoadedFromVUQ: true, FTUECompleted: false }
        && !DataRepository.Instance.IsWaiting(KyvFirstTimeUserExperienceData.ActivityName);

    public override Routine Begin()
    {
        yield return Wait.While(() => Account.Instance.IsTrying);
        yield return Run(base.Begin());
        // The game opens with her last settings and her collection so far.
        if (Account.Instance.HasToken(StateVariables.PROTOTYPE_TOKEN_TREASURE_TRUNK))
            TreasureTrunk.LoadTreasureTrunkInfoFromVUQ();
        if (HealthProfileInfo.HealthProfile is null && !HealthProfileInfo.LoadingFromVUQ)
            HealthProfileInfo.LoadDataFromVUQ();

        yield return Wait.While(() => HealthProfileInfo.LoadingFromVUQ && !AnswersWereRead);
        if (!HasToAsk)
        {
            Run(End());
            yield break;
        }

        // The profile's reply writes into the answers.
        yield return Wait.While(() => HealthProfileInfo.LoadingFromVUQ);
        InitializeMainMenuHeader();
        DefaultLoadingScreen.Instance.Show(false);
        yield return Wait.For(DisplayPushNotificationsPopup());
        ExplanationBase.SkipToLines = false;
        new SceneObject(nameof(ExplanationAgeGender), Object)
            .Add<ExplanationAgeGender>()
            .BeginExplanation(FinishFTUEAndRefreshData);
    }

    private static void InitializeMainMenuHeader()
    {
        MainMenuHeaderBanner.Instance.ToggleMenuOptions(false);
        MainMenuHeaderBanner.Instance.InitializeWhiteLabel();
    }

    private static Routine DisplayPushNotificationsPopup()
    {
        if (
            PushOSPermissions.OSPermissionRejected
            || !PushNotificationsPlatform.IsMobile
            || !ServerRoutine.Instance.Has_PushNotifications_Access
        )
            yield break;

        var popup = Hud.Get<EnablePushNotificationsPopup>();
        popup.Display(true);
        yield return Wait.While(() => popup.Showing);
    }

    private void FinishFTUEAndRefreshData()
    {
        DefaultLoadingScreen.Instance.Show(true);
        HealthProfileInfo.LoadDataFromVUQ();
        Run(End());
    }
}
