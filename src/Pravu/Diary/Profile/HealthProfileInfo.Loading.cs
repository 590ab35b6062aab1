/*
 * Loads the signed-in patient's records from the server and holds them in static properties that
 * the diary's screens read. Sign-in, or a retry from the diary page, calls LoadDataFromVUQ, which
 * runs Load: first the search for the first-time answers, then, if that was read, the one for the
 * profile and check-ins. TakeProfile builds the history and the profile, and AgreeWith then
 * settles which of the overlapping answers count. Sign-out stops the load and clears all four
 * records.
 */
using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

// The signed-in patient's records. None of their stored values is written to the log.
public sealed partial class HealthProfileInfo
{
    private static RoutineHandle? s_loading;

    /// <summary>Null unless the server's has been read, so that defaults are never saved over it.</summary>
    public static HealthProfileInfo? HealthProfile { get; private set; }

    /// <summary>
    /// Filled from the same reply as the profile and just before it, so a failed profile search
    /// leaves both as they were.
    /// </summary>
    public static HealthCheckInHistoryInfo? HealthCheckinHistory { get; private set; }
    public static FirstTimeUserExperienceInfo? FirstTimeUserExperience { get; private set; }
    public static VUQZipCodeInfo? VUQZipCode { get; private set; }
    /// <summary>
    /// False before the first load and once a load has ended, whether or not it read anything;
    /// callers must check the records themselves to tell success from failure.
    /// </summary>
    public static bool LoadingFromVUQ => s_loading is { IsDone: false };

    [OnSignIn]
    public static void LoadDataFromVUQ()
    {
        // Empty answers are put in place so that the code below can rely on them, but existing
        // ones are kept, because TakeFirstTimeAnswers weighs them against the server's.
        FirstTimeUserExperience ??= new(new(), dataLoadedFromVUQ: false);
        VUQZipCode ??= new(new(), dataLoadedFromVUQ: false);
        // Hands over the method and not its present result, so the age and sex are worked out when
        // they are asked for, after the load has filled them in.
        KyvData.Instance.UserInfo = AgeAndSex;
        // A load still running is stopped first, so that two do not fill the same records.
        s_loading?.Stop();
        if (Account.Instance is { IsLoggedIn: true, FakeLoggedIn: false })
            s_loading = CoroutineManager.Instance.Run(Load());
    }

    [OnSignOut]
    public static void ClearHealthProfileInfo()
    {
        // The load is stopped before the records are cleared, so that it does not go on to fill
        // them for a patient who has signed out.
        s_loading?.Stop();
        (HealthProfile, HealthCheckinHistory, FirstTimeUserExperience, VUQZipCode) = (null, null, null, null);
    }

    /// <summary>
    /// Needs the first-time answers to exist, so it must be called between the start of a load and
    /// sign-out.
    /// </summary>
    public static void UpdateHealthProfile(HealthProfileInfo edited)
    {
        HealthProfile = edited;
        FirstTimeUserExperience!.RefreshFromHealthProfile(edited);
    }

    /// <summary>
    /// With no profile loaded this does nothing: the null check also skips the arguments, so the
    /// other two records may then be null as well.
    /// </summary>
    public static void RefreshHealthProfileFromFTUEAndZipCodeInfo()
    {
        HealthProfile?.GeneralInfoSection.RefreshHealthProfileFromFTUEInfo(FirstTimeUserExperience!);
        HealthProfile?.GeneralInfoSection.RefreshHealthProfileFromVUQZipCodeInfo(VUQZipCode!);
    }

    private static Routine Load()
    {
        yield return Account.RecordsSent();
        // Set inside the callback, so it stays false when the first search fails. The profile is
        // then not asked for, since it takes its default birth date and sex from those answers.
        var wasRead = false;
        yield return Search(
            "h_ftue_%",
            "OnGetFirstTimeUserExperienceReply",
            reply =>
            {
                TakeFirstTimeAnswers(new(reply));
                wasRead = true;
            }
        );
        if (wasRead)
            yield return Search("h_hd_%", "OnGetHealthProfileReply", TakeProfile);
    }

    private static RoutineHandle Search(string names, string step, Action<string> take) =>
        Account.Instance.Requestinator.SendDataSearchRequest(
            names,
            (success, reply) =>
            {
                // A reply that comes when no load is running is dropped, so that it cannot put
                // back records that sign-out has cleared.
                if (!LoadingFromVUQ)
                    return;

                if (success)
                    take(reply);
                else
                    Log.Error($"Account.{step}() - error={reply}");
            }
        );

    private static void TakeFirstTimeAnswers(FlexibleVUQData data)
    {
        var stored = new FirstTimeUserExperienceInfo(data, dataLoadedFromVUQ: true);
        // The server's answers are taken unless they are incomplete while the ones held here are
        // complete. In that case the held ones get the highest possible ID, so that AgreeWith
        // ranks them above the stored profile.
        if (stored.FTUECompleted || !FirstTimeUserExperience!.FTUECompleted)
            (FirstTimeUserExperience, VUQZipCode) = (stored, new(data, dataLoadedFromVUQ: true));
        else
            // The answers just given still wait for their upload, so nothing on the server is newer.
            FirstTimeUserExperience.PlaythroughID = VUQZipCode!.PlaythroughID = int.MaxValue;
    }

    private static void TakeProfile(string reply)
    {
        var data = new FlexibleVUQData(reply);
        // Check-ins share the h_hd_ prefix with the profile and come in the same reply. The names
        // are copied to a list because the data they are drawn from is changed below.
        var checkIns = data
            .UnfilteredParamValues.Keys.Where(name => name.StartsWith("h_hd_check_in_", StringComparison.Ordinal))
            .ToList();
        data.AddToFilteredParams(checkIns);
        HealthCheckinHistory = new(data);

        // Otherwise a check-in that was saved after the profile would hide it.
        data.RemoveParams(checkIns);

        // A profile that was never saved is older than any answer that was.
        if (data.UnfilteredVarsRaw.Count == 0)
            data.PlaythroughID = -1;
        // Built after the check-ins are removed and the ID is settled, because the profile's
        // section compares this data with the last walk test to decide whose height and weight to
        // use.
        HealthProfile = new(data, TestPage.Previous6MWTSave);
        HealthProfile.AgreeWith(FirstTimeUserExperience!, VUQZipCode!);
    }

    /// <summary>
    /// Gives null until a profile is loaded and the first-time answers are complete, so that
    /// default answers are not passed on as hers.
    /// </summary>
    private static (int Age, string Sex)? AgeAndSex() =>
        HealthProfile?.GeneralInfoSection is { } general && FirstTimeUserExperience is { FTUECompleted: true }
            ? (general.AgeParam.AgeAsInt, general.SexParam.ValueAsString)
            : null;

    /// <summary>Whichever was uploaded later wins.</summary>
    private void AgreeWith(FirstTimeUserExperienceInfo firstTime, VUQZipCodeInfo zipCode)
    {
        // A profile with ID 12 against first-time answers with ID 9 overwrites the answers, while
        // a profile marked -1 takes them over. On equal IDs the profile wins. The zip code is
        // settled separately, as it carries an ID of its own.
        if (PlaythroughID < firstTime.PlaythroughID)
            GeneralInfoSection.RefreshHealthProfileFromFTUEInfo(firstTime);
        else
            firstTime.RefreshFromHealthProfile(this);

        // A zip code of 0 is none, and never takes the place of one that she gave.
        if (PlaythroughID < zipCode.PlaythroughID || GeneralInfoSection.ZipParam.ValueAsInt == 0)
            GeneralInfoSection.RefreshHealthProfileFromVUQZipCodeInfo(zipCode);
        else
            zipCode.RefreshFromHealthProfile(this);
    }
}
