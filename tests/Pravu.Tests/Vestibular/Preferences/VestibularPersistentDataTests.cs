/*
 * Checks how the vestibular preferences travel between memory and the patient's key store on the
 * portal. Values stored before sign-in are read during it, Save writes them back as text, and
 * signing out clears them. Requests are answered later, so the tests wait for replies before they
 * look at a value or at the store. Each exercise group has its own loaded flag, and a failed read
 * must keep a later save from overwriting what is stored.
 */
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularPersistentDataTests
{
    private const string Prefix = VestibularPersistentData.ParamPrefix;

    /// <summary>
    /// Looks the instance up on every use, so after Forget or a sign-out the tests read the current
    /// one and not one they held on to.
    /// </summary>
    private static VestibularPersistentData Prefs => VestibularPersistentData.Instance;

    /// <summary>
    /// The values are put in the store before the sign-in happens, because the sign-in is what
    /// reads them. Keys are given without the prefix, which is added here.
    /// </summary>
    private static Patient SignInWith(params (string Key, string Value)[] stored) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                foreach (var (key, value) in stored)
                    patient.Portal.SetKey("vera", Prefix + key, value);
            }
        );

    [Fact]
    public void A_sign_in_reads_each_group_and_takes_what_does_not_parse_as_nothing()
    {
        using var patient = SignInWith(
            ("setup_num_playthroughs", "2"),
            ("setup_use_tracker", "True"),
            ("setup_screen_size", "13.3"),
            ("setup_screen_distance", "far"),
            ("gs_num_playthroughs", "once"),
            ("gs_cat_a", "Cat_3"),
            ("rt_num_playthroughs", "4"),
            ("vor_x1_num_playthroughs", "1"),
            ("vor_x2_best_score_pine_tree", "71")
        );
        patient.Network.WaitForReplies();

        // The distance was stored as "far", which is no number, and comes out as 0 without
        // spoiling the rest of its group.
        Assert.Equal(
            (true, 2, true, 13.3f, 0),
            (
                Prefs.VestibSetupDataLoaded,
                Prefs.VestibSetupPlaythroughs,
                Prefs.VestibSetupUseTracker,
                Prefs.VestibSetupScreenSize,
                Prefs.VestibSetupScreenDistance
            )
        );
        // The count "once" does not parse, so the group does not pass for loaded, yet its cat is
        // still read.
        Assert.Equal(
            (false, 0, "Cat_3"),
            (Prefs.GazeShiftingDataLoaded, Prefs.GazeShiftingPlaythroughs, Prefs.GazeShiftingCatA_ID)
        );
        Assert.Equal((true, 4), (Prefs.RememberedTargetDataLoaded, Prefs.RememberedTargetPlaythroughs));
        // VORx2 had a best score stored but no playthrough count, and that score alone does not
        // mark the group as loaded.
        Assert.Equal((true, false), (Prefs.VORx1DataLoaded, Prefs.VORx2DataLoaded));
        Assert.Equal(71, Prefs.VORx2BestScores[VOR_GardenData.PLANT_TYPE.Pine_Tree]);
        Assert.Equal(0, Prefs.VORx1BestScores[VOR_GardenData.PLANT_TYPE.Pine_Tree]);
    }

    [Fact]
    public void A_save_writes_every_key_as_text()
    {
        using var patient = SignInWith();
        // Without this wait, the reply to the sign-in's read could arrive after the changes below
        // and replace them.
        patient.Network.WaitForReplies();
        (Prefs.VestibSetupUseTracker, Prefs.VestibSetupScreenSize, Prefs.GazeShiftingRandomCats) = (true, 21.5f, false);
        Prefs.VORx1BestScores[VOR_GardenData.PLANT_TYPE.Tomato_Plant] = 12;
        Prefs.Save();
        patient.Network.WaitForReplies();

        // The four names that are still empty are not kept by the store.
        var keys = patient.Portal.Keys("vera").Where(pair => pair.Key.StartsWith(Prefix)).ToDictionary();
        // With the four empty names, that makes 21 keys sent by one save.
        Assert.Equal(17, keys.Count);
        Assert.Equal(
            ("True", "21.5", "False", "12", "0"),
            (
                keys[Prefix + "setup_use_tracker"],
                keys[Prefix + "setup_screen_size"],
                keys[Prefix + "gs_random_cats"],
                keys[Prefix + "vor_x1_best_score_tomato_plant"],
                keys[Prefix + "vor_x2_best_score_flower"]
            )
        );
    }

    [Fact]
    public void After_a_failed_read_a_save_leaves_the_stored_values_alone()
    {
        using var patient = SignInWith(("setup_num_playthroughs", "3"), ("vor_x1_num_playthroughs", "5"));
        patient.Network.WaitForReplies();
        // The sign-in's read succeeded, so its result is dropped first; only then can the broken
        // request below leave the preferences unread.
        VestibularPersistentData.Forget();
        patient.Network.Break(Fault.ServerError, "user_keystore_get");
        Sandbox.Allow("user_keystore_get");
        Prefs.Load();
        patient.Network.WaitForReplies();
        // The network works again before the save, so a save that was wrongly sent would reach the
        // store and show up in the last assertion.
        patient.Network.Heal();

        Prefs.VORx1Playthroughs++;
        // Null means that no request was made. Sending one would have replaced the stored 3 and 5
        // with counts that never came from the store.
        Assert.Null(Prefs.Save());
        patient.Network.WaitForReplies();

        var keys = patient.Portal.Keys("vera");
        Assert.Equal(("3", "5"), (keys[Prefix + "setup_num_playthroughs"], keys[Prefix + "vor_x1_num_playthroughs"]));
    }

    [Fact]
    public void Signing_out_forgets_the_counts_and_what_was_found()
    {
        using var patient = SignInWith(("setup_num_playthroughs", "3"), ("gs_num_playthroughs", "1"));
        patient.Network.WaitForReplies();
        // Makes sure there is something to forget; otherwise the false flags and zeros below would
        // hold even if signing out did nothing.
        Assert.True(Prefs.VestibSetupDataLoaded && Prefs.GazeShiftingDataLoaded);

        patient.SignOut();

        Assert.Equal(
            (false, false, 0, 0),
            (
                Prefs.VestibSetupDataLoaded,
                Prefs.GazeShiftingDataLoaded,
                Prefs.VestibSetupPlaythroughs,
                Prefs.GazeShiftingPlaythroughs
            )
        );
    }
}
