/*
 * Feeds stored values to the code that reads them, good ones mixed with damaged ones, and checks
 * that the damaged one is dropped or falls back to a default while its neighbours keep their
 * values. The garden, lesson text and collection tests build a reply by hand and pass it straight
 * to the method that parses it. The volume and vestibular tests put keys in the portal and sign
 * in, so the values take the app's own path. Where a single value is damaged, the log must also
 * name it.
 */
using Pravu.Accounts;
using Pravu.Games;
using Pravu.Lessons;
using Pravu.Vestibular;
using Pravu.Workbench;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.Tests;

/// <summary>
/// A value in her key store that cannot be read, as one written by a faulty device or cut short, is named in the log,
/// and costs nothing but itself: the garden, her preferences, the texts she wrote in lessons and her collection.
/// </summary>
public class DamagedStoreTests
{
    private const string Garden = VOR_GardenDataHandler.DATA_PREFIX;

    /// <summary>
    /// The value goes in as raw JSON, so a caller brings its own quotes around a string. That is
    /// what lets a test pass an object or an array where the reader wants text.
    /// </summary>
    private static string Reply(params (string Key, string Value)[] entries) =>
        "[" + string.Join(",", entries.Select(entry => $"{{\"key\":\"{entry.Key}\",\"val\":{entry.Value}}}")) + "]";

    private static (string, string)[] Plant(int spot, string type, string time = "\"30.5\"") =>
        [
            ($"{Garden}_final_time{spot}", time),
            ($"{Garden}_prefab_name{spot}", $"\"{type}\""),
            ($"{Garden}_random_seed{spot}", $"\"seed {spot}\""),
        ];

    private static string Row(string type, string data) =>
        $"<row><datatype>{TreasureTrunkSavedInfo.Prefix}{type}</datatype><data>{data}</data><playthrough_id>1</playthrough_id></row>";

    /// <summary>
    /// A single log line must hold all the words, in the same case; words spread over two lines do
    /// not count.
    /// </summary>
    private static void AssertLogged(params string[] words) =>
        Assert.Contains(Sandbox.Current.Log, line => words.All(word => line.Contains(word, StringComparison.Ordinal)));

    [Fact]
    public void A_plant_of_a_kind_unknown_or_a_time_that_is_no_number_costs_only_itself()
    {
        _ = Patient.OnEmptyScreen();
        var handler = new VOR_GardenDataHandler { HasConvertedGarden = true };
        // The reply says nothing of spot 4, so it must not turn up among the valid plants below.
        for (var spot = 1; spot <= 4; spot++)
            handler.PlantDictionary[spot] = new();

        handler.ParseGardenData(
            true,
            Reply([.. Plant(1, "Cactus"), .. Plant(2, "Rhubarb"), .. Plant(3, "Flower", "\"forty\"")])
        );

        // Spot 2 is lost whole, as its kind is unknown, but spot 3 keeps its plant and only its
        // time falls to 0. Sorting keeps the check free of the dictionary's order.
        Assert.Equal(
            [(1, PLANT_TYPE.Cactus, 30.5f), (3, PLANT_TYPE.Flower, 0f)],
            handler
                .PlantDictionary.Values.Where(plant => plant.IsValid)
                .Select(plant => (plant.PlantLocation, plant.PlantType, plant.TotalTime))
                .Order()
        );
        AssertLogged("garden", "spot 2");
        AssertLogged("garden", "spot 3");
    }

    [Theory]
    [InlineData("{\"words\": \"Walk\"}")]
    [InlineData("[\"Walk\", \"after lunch\"]")]
    public void A_remembered_text_that_is_not_text_is_left_out_and_the_others_are_offered(string damaged)
    {
        _ = Patient.OnEmptyScreen();
        var remembered = LessonTextEntryPopup_RememberedText.Instance;

        remembered.OnPlayerTextReturned(true, Reply(("sleep_tf1", "\"Bed by ten\""), ("walk_tf1", damaged)));

        Assert.Equal("Bed by ten", remembered.GetPlayerText("sleep_tf1"));
        Assert.False(remembered.HasRememberedText("walk_tf1"));
        AssertLogged("walk_tf1");
    }

    /// <summary>
    /// The second reply stops inside a tag, while the third is well-formed markup that merely holds
    /// none of the expected rows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<data><row><datatype>h_treasuretrunk_collect_setup_item_limit</datatype><da")]
    [InlineData("<html><body>Sign in to this Wi-Fi</body></html>")]
    public void Her_collection_survives_a_reply_that_is_cut_short_or_not_ours(string reply)
    {
        _ = Patient.OnEmptyScreen();
        TreasureTrunk_CollectionsPanel.AddItems([TT_Item.FromSprite("Cat_TT"), TT_Item.FromSprite("Owl_TT")]);
        // A good reply comes first, so that there is something to lose: 3 cats and 2 owls make the
        // 5 collected, beside a limit of 4.
        TreasureTrunk.OnGetTreasureTrunkInfoReply(
            true,
            $"<data>{Row("setup_item_limit", "4")}{Row("total_collected_Cat", "3")}{Row("total_collected_Owl", "2")}</data>"
        );
        Sandbox.Allow("could not be read");

        TreasureTrunk.OnGetTreasureTrunkInfoReply(true, reply);

        Assert.Equal((5, 4), (TreasureTrunk_CollectionsPanel.CollectedItemCount, TTPanel_Setup.ItemLimit));
    }

    [Fact]
    public void A_volume_that_is_no_number_is_logged_and_the_others_are_kept()
    {
        using var patient = Patient.OnEmptyScreen();
        patient.Portal.SetKey("demo", "player_settings_music", "0.4");
        patient.Portal.SetKey("demo", "player_settings_voice", "loud");
        patient.SignInWithoutScreens();
        patient.Wait(1);

        Assert.Equal(0.4f, KYVPlayerSettings.Instance.MusicVolume);
        // Compared with a fresh instance, so the test holds whatever the default volume is.
        Assert.Equal(new KYVPlayerSettings().VoiceVolume, KYVPlayerSettings.Instance.VoiceVolume);
        AssertLogged("player_settings_voice");
    }

    [Fact]
    public void A_vestibular_preference_that_is_no_number_is_logged_and_the_others_are_kept()
    {
        using var patient = Patient.OnEmptyScreen();
        foreach (var (key, value) in new[] { ("gs_num_playthroughs", "twice"), ("rt_num_playthroughs", "3") })
            patient.Portal.SetKey("demo", VestibularPersistentData.ParamPrefix + key, value);
        patient.SignInWithoutScreens();
        patient.Wait(1);

        Assert.Equal(3, VestibularPersistentData.Instance.RememberedTargetPlaythroughs);
        // "twice" leaves the count at 0, while the "3" beside it is read.
        Assert.Equal(0, VestibularPersistentData.Instance.GazeShiftingPlaythroughs);
        AssertLogged("gs_num_playthroughs");
    }
}
