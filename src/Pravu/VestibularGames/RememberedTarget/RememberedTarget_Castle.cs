namespace Pravu.VestibularGames;

/// <summary>The castle that the catapult fires at: its health, and how many times it was hit.</summary>
public sealed class RememberedTarget_Castle(string castleID, float maxHealth)
{
    public string CastleID { get; } = castleID;
    public float MaxHealth { get; } = maxHealth;
    public float CurrentHealth { get; private set; } = maxHealth;
    public int Hits { get; private set; }

    public bool AllSectionsDestroyed => CurrentHealth <= 0;
    public float PercentageDestroyed => MaxHealth > 0 ? 1 - CurrentHealth / MaxHealth : 0;

    /// <summary>0 when it is all down, then 1 to 3 as less of it is.</summary>
    public int PerformanceTier =>
        MaxHealth <= 0 ? 3
        : AllSectionsDestroyed ? 0
        : PercentageDestroyed >= 0.66f ? 1
        : PercentageDestroyed >= 0.33f ? 2
        : 3;

    public string FeedbackText => Texts.Get("castleclusion_conclusion_" + PerformanceTier);
    public string VisibleName => Texts.Get("remembered_target_castle_name_" + CastleID);

    public void RegisterHit(int damage) => (CurrentHealth, Hits) = (Math.Max(0, CurrentHealth - damage), Hits + 1);
}
