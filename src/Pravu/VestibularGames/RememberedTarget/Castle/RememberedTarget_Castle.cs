using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// The castle that the catapult fires at: the sections under it, each with its own health, and how many times it was
/// hit. A fresh one is made from its template for every game, so nothing carries over.
/// </summary>
public sealed class RememberedTarget_Castle : UIElement, IRecordedCastle
{
    public List<RememberedTarget_CastleSection> CastleSections { get; } = [];

    /// <summary>The tint of every section's pictures.</summary>
    public Color CastleColor { get; set; } = Color.White;

    /// <summary>The picture behind this castle in the scored game.</summary>
    public string CastleBackgroundSprite { get; set; } = "";

    public RememberedTarget_CastleSection? TargetSection { get; private set; }
    public int Hits { get; private set; }
    public float MaxHealth { get; private set; }
    public float CurrentHealth { get; private set; }
    public string CastleID { get; private set; } = "";

    public bool AllSectionsDestroyed => CastleSections.All(section => section.Destroyed);
    public float PercentageDestroyed => MaxHealth > 0 ? 1 - CurrentHealth / MaxHealth : 0;

    /// <summary>0 when it is all down, then 1 to 3 as less of it is.</summary>
    public int PerformanceTier =>
        MaxHealth <= 0 ? 3
        : AllSectionsDestroyed ? 0
        : DestroyedAtLeast(66) ? 1
        : DestroyedAtLeast(33) ? 2
        : 3;

    public string FeedbackText => Texts.Get(FeedbackKey);
    public string VisibleName => Texts.Get(NameKey);

    public static string VisibleNameOf(string castleID) => Texts.Get(NameKeyOf(castleID));

    private string FeedbackKey => "castleclusion_conclusion_" + PerformanceTier;
    private string NameKey => NameKeyOf(CastleID);

    private static string NameKeyOf(string castleID) => "remembered_target_castle_name_" + castleID;

    // In whole health points, so that exactly two thirds of a castle of 100 is not a hair short of 66 %.
    private bool DestroyedAtLeast(int percent) => (MaxHealth - CurrentHealth) * 100 >= percent * MaxHealth;

    public RememberedTarget_Castle Init(string castleID)
    {
        CastleID = castleID;
        CastleSections.Clear();
        CastleSections.AddRange(FindAll<RememberedTarget_CastleSection>(includeInactive: true));
        foreach (var section in CastleSections)
            section.Init(this, CastleColor);
        InitHealth();
        return this;
    }

    public void InitHealth()
    {
        Hits = 0;
        MaxHealth = CastleSections.Sum(section => section.MaxHealth);
        CurrentHealth = MaxHealth;
    }

    public RememberedTarget_CastleSection? SetNextTargetSectionRandom()
    {
        var standing = CastleSections.Where(section => !section.Destroyed).ToList();
        return SetNextTargetSection(standing.Count > 0 ? Utilities.GetRandomEntry(standing) : null);
    }

    public RememberedTarget_CastleSection? SetNextTargetSection(RememberedTarget_CastleSection? section) =>
        TargetSection = section;

    public void RegisterHit(int damage) => (CurrentHealth, Hits) = (Math.Max(0, CurrentHealth - damage), Hits + 1);
}
