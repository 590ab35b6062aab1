/*
 * Checks the castle game's rules: how a look is scored, how damage changes sections and castle,
 * and where targets land. The scoring tests give a hit its head-turn figures, then call TestHit,
 * which fills in the results they read. The damage tests build a small castle of chosen healths
 * through the Castle helper, apply damage and read back pictures, tier and totals. The last tests
 * build from a design instead; those about target points set a size, call Init and flush the
 * layout, in that order, before reading positions.
 */
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CastleRulesTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>A castle of plain sections with these healths.</summary>
    private static RememberedTarget_Castle Castle(params int[] healths) =>
        new Node(
            "Castle",
            healths.Select(
                (health, i) =>
                    new Node(
                        $"Section{i}",
                        Picture("ImageFullHealth"),
                        Picture("ImageLowDamage"),
                        Picture("ImageHighDamage"),
                        Picture("ImageDestroyed"),
                        new Node("TargetSpawnBoundingBox").Fill(),
                        new Node("HealthBarMount")
                    )
                        .Size(100, 100)
                        .With<RememberedTarget_CastleSection>(section => section.MaxHealth = health)
            )
        )
            .Element<RememberedTarget_Castle>()
            .Instantiate<RememberedTarget_Castle>()
            .Init("g1");

    private static Node Picture(string name) => new Node(name).With<Image>();

    private static SceneObject At(float x, float y) => new("Point") { Position = new(x, y, 0) };

    /// <summary>
    /// Angle and time both count: in 0.4 seconds, 20 degrees gives level 4 and 10 degrees level 3,
    /// while 40 degrees gives level 2 in 2.2 seconds and level 1 in 3. The untracked row gets level
    /// 3 despite 9 seconds and no turn. The miss keeps a base hit's speed.
    /// </summary>
    [Theory]
    [InlineData(true, 0.4f, 20, true, 4, "Giga Hit", 4, 2500)]
    [InlineData(true, 0.4f, 10, true, 3, "Mega Hit", 3, 2000)]
    [InlineData(true, 2.2f, 40, true, 2, "Big Hit", 2, 1500)]
    [InlineData(true, 3f, 40, true, 1, "Base Hit", 1, 1000)]
    [InlineData(true, 9f, 0, false, 3, "Mega Hit", 3, 2000)]
    [InlineData(false, 0.4f, 20, true, 0, "None", 0, 1000)]
    public void A_quicker_wider_turn_hits_harder(
        bool near,
        float seconds,
        float degrees,
        bool tracked,
        int level,
        string type,
        int damage,
        float speed
    )
    {
        var hit = new RememberedTarget_HitInfo(null, 0)
        {
            HeadRotateStartTime = 10,
            HeadRotateEndTime = 10 + seconds,
            HeadRotateDegrees = degrees,
        };
        hit.TestHit(At(0, 0), At(near ? 50 : 500, 0), true, tracked);

        Assert.Equal((level, type, damage, speed), (hit.HitLevel, hit.HitType, hit.HitDamage, hit.HitSpeed));
    }

    [Fact]
    public void Eyes_open_at_the_edge_of_the_ring_or_before_the_head_turned_away_miss()
    {
        // A distance of exactly 200 is already a miss, yet HitPosition is filled in. The second
        // look is dead centre and misses because the head had not turned away.
        var atTheEdge = new RememberedTarget_HitInfo(null, 0);
        atTheEdge.TestHit(At(0, 0), At(200, 0), true, true);
        var notTurned = new RememberedTarget_HitInfo(null, 0);
        notTurned.TestHit(At(0, 0), At(0, 0), false, true);

        Assert.False(atTheEdge.IsHit);
        Assert.Equal(new Vector2(200, 0), atTheEdge.HitPosition);
        Assert.Equal((false, 0, "None"), (notTurned.IsHit, notTurned.HitLevel, notTurned.HitType));
    }

    [Fact]
    public void A_section_hit_four_rounds_ago_is_aimed_at_again_until_it_falls()
    {
        var castle = Castle(8, 8);
        // Made in round 2, the hit asks for its section again from round 6, four rounds on: round
        // 5 is too soon and round 9 still counts. Taking the section's 8 health ends that.
        var hit = new RememberedTarget_HitInfo(castle.CastleSections[0], 2);
        hit.TestHit(At(0, 0), At(0, 0), true, false);

        Assert.Equal([false, true, true], new[] { 5, 6, 9 }.Select(hit.RetargetSoon));
        castle.CastleSections[0].ApplyDamage(8);
        Assert.False(hit.RetargetSoon(9));
    }

    /// <summary>
    /// Of 4 health, 3 or 2 left shows low damage, 1 left high damage and 0 the ruin.
    /// </summary>
    [Theory]
    [InlineData(0, "ImageFullHealth")]
    [InlineData(1, "ImageLowDamage")]
    [InlineData(2, "ImageLowDamage")]
    [InlineData(3, "ImageHighDamage")]
    [InlineData(4, "ImageDestroyed")]
    public void A_section_shows_its_damage_in_four_pictures(int damage, string shown)
    {
        var section = Castle(4).CastleSections[0];
        section.ApplyDamage(damage);

        Assert.Equal(shown, section.GetSelectedDamageState().Object.Name);
        Assert.Equal([shown], section.AllImages.Where(image => image.Alpha == 1).Select(image => image.Object.Name));
    }

    /// <summary>
    /// A lower tier is a better result. Of 100 health, 66 damage leaves 34 for tier 1, 65 leaves 35
    /// for tier 2, and 32 leaves 68 for tier 3.
    /// </summary>
    [Theory]
    [InlineData(66, 1)]
    [InlineData(65, 2)]
    [InlineData(33, 2)]
    [InlineData(32, 3)]
    public void The_celebration_follows_how_much_came_down(int damage, int tier)
    {
        var castle = Castle(50, 50);
        // Splits the damage so that neither section is given more than its 50: 66 becomes 50 and
        // 16, and 33 becomes 33 and 0.
        castle.CastleSections[0].ApplyDamage(Math.Min(damage, 50));
        castle.CastleSections[1].ApplyDamage(Math.Max(damage - 50, 0));

        Assert.Equal(tier, castle.PerformanceTier);
    }

    [Fact]
    public void A_castle_knocked_flat_is_the_best_tier_and_a_hit_on_rubble_does_no_more_damage()
    {
        var castle = Castle(3, 4);
        // One point more than the section's 3 health, then a hit on its rubble. Health stops at 0,
        // yet Hits comes to 3, one for each call. With nothing left standing, the next target is
        // null.
        castle.CastleSections[0].ApplyDamage(4);
        castle.CastleSections[0].ApplyDamage(2);
        castle.CastleSections[1].ApplyDamage(4);

        Assert.Equal(
            (0, 0f, 3, true),
            (castle.PerformanceTier, castle.CurrentHealth, castle.Hits, castle.AllSectionsDestroyed)
        );
        Assert.Null(castle.SetNextTargetSectionRandom());
    }

    /// <summary>
    /// There is no template for g0, so the design falls back to g1's, while Init records the id it
    /// was given.
    /// </summary>
    [Theory]
    [InlineData("g4", "g4")]
    [InlineData("p1", "p1")]
    [InlineData("g0", "g1")]
    public void A_castle_without_a_template_is_drawn_as_the_first_but_keeps_its_name(string id, string drawn)
    {
        var design = RememberedTarget_GameplayUI.GetCastlePrefab(id);
        Assert.Equal(drawn, RememberedTarget_GameplayUI.GetPrefabID(design.TemplateName));
        var castle = RememberedTarget_Castles.Build(design).Instantiate<RememberedTarget_Castle>().Init(id);
        Assert.Equal(id, castle.CastleID);
        Assert.True(castle.MaxHealth > 0);
    }

    [Fact]
    public void A_target_lands_inside_its_section()
    {
        var castle = RememberedTarget_Castles
            .Build(RememberedTarget_GameplayUI.GetCastlePrefab("g1"))
            .Instantiate<RememberedTarget_Castle>();
        castle.Object.Size = new(1920, 1080);
        castle.Init("g1");
        Layout.Flush();
        foreach (var section in castle.CastleSections)
        {
            var point = section.GetTargetSpawnPoint().AsVector2();
            Assert.True(section.Object.WorldRect.Contains(point), $"{point} is outside {section.Object.Name}");
        }
    }

    [Fact]
    public void A_target_on_a_section_brought_low_stays_on_the_stone_that_is_left()
    {
        var castle = RememberedTarget_Castles
            .Build(RememberedTarget_GameplayUI.GetCastlePrefab("g1"))
            .Instantiate<RememberedTarget_Castle>();
        castle.Object.Size = new(1920, 1080);
        castle.Init("g1");
        Layout.Flush();
        foreach (var section in castle.CastleSections)
        {
            // Down to the heap of the high-damage picture.
            section.ApplyDamage(section.MaxHealth - 1);
            // Makes sure that one health left is little enough for the high-damage picture, since
            // the band below is measured from that picture's share of the height.
            Assert.Equal(section.ImageHighDamage, section.GetSelectedDamageState());
            var rect = section.Object.WorldRect;
            var stone = rect.Bottom + rect.Height * section.StandingShares[2];
            // Takes twenty points, as a single one could fall within the band by chance.
            for (var draw = 0; draw < 20; draw++)
                Assert.InRange(section.GetTargetSpawnPoint().Y, rect.Bottom, stone);
        }
    }
}
