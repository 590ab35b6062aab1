namespace Pravu.VestibularGames;

// Growing and wilting while a game runs. Growth follows the clock, not the frame rate.
public sealed partial class GrowablePlant
{
    /// <summary>
    /// Seconds of growth for each second held: 1 in the game, whose growth is her score, more in the short practice,
    /// which only shows her how the plant will grow.
    /// </summary>
    public float GrowthRate { get; set; } = 1;

    public void StartGrowth()
    {
        GrowingStartTime = Clock.UtcNow;
        (IsGrowing, CheckForPlantChange, IsWithering, IsPlantWithered) = (true, true, false, false);
        PlantFirstOffshoot();
        GrowingStartedAction?.Invoke();
    }

    public void StopGrowth(bool wither)
    {
        WitherStartTime = Clock.UtcNow;
        (IsWithering, IsGrowing, CheckForPlantChange) = (wither, false, wither);
        GrowingEndedAction?.Invoke();
    }

    /// <summary>A seedling with no growing time, for whoever draws templates.</summary>
    public void Planted() => TimeSpendGrowing = 0;

    protected override void OnUpdate() => HandleGrowLogic();

    public void HandleGrowLogic()
    {
        if (!CheckForPlantChange)
            return;
        if (IsGrowing)
            Growing();
        else if (IsWithering)
            Withering();
    }

    private void Growing()
    {
        var now = Clock.UtcNow;
        var passed = (float)(now - GrowingStartTime).TotalSeconds * GrowthRate;
        (TimeSpendGrowing, NewOffshootCountdown, GrowingStartTime) = (
            TimeSpendGrowing + passed,
            NewOffshootCountdown + passed,
            now
        );
        if (TimeSpendGrowing >= MaxTimeSecs)
        {
            (TimeSpendGrowing, NewOffshootCountdown, CheckForPlantChange, IsGrowing) = (
                MaxTimeSecs,
                MaxTimeSecs,
                false,
                false
            );
            GrowingEndedAction?.Invoke();
        }
        CentralStem.GrowStem(TimeSpendGrowing);
        foreach (var offshoot in ActiveOffShootList)
            offshoot.Growing(TimeSpendGrowing);
        if (NewOffshootCountdown >= OFFSHOOT_GROWTH_RATE && MayPlantAnother)
            PlantingOffshoot(ignoreSounds: false).Growing(TimeSpendGrowing);
    }

    private void Withering()
    {
        var lerp = Math.Min(1, (float)(Clock.UtcNow - WitherStartTime).TotalSeconds / WITHER_TIME);
        CentralStem.Wither(lerp);
        foreach (var offshoot in ActiveOffShootList)
            offshoot.Wither(lerp);
        if (lerp < 1 || IsPlantWithered)
            return;
        IsPlantWithered = true;
        PlantWitherAction?.Invoke();
    }

    /// <summary>The first offshoot, planted at once when it is one that grows from the start.</summary>
    private PlantOffshoot? PlantFirstOffshoot()
    {
        if (PlantOffshootList.Count == 0)
            return null;
        var first = PlantOffshootList[0];
        if (!first.GrowFirstoffShootImmediately)
            return null;
        CurrentNumOffshoots = 1;
        Plant(first);
        return first;
    }

    private PlantOffshoot PlantingOffshoot(bool ignoreSounds)
    {
        CurrentNumOffshoots++;
        var offshoot = PlantOffshootList[RandomizeOffshootOrder ? RandomSystem.Range(0, PlantOffshootList.Count) : 0];
        Plant(offshoot);
        if (!ignoreSounds)
            PlayGrowthSound();
        NewOffshootCountdown = 0;
        return offshoot;
    }

    private void Plant(PlantOffshoot offshoot)
    {
        offshoot.Plant(ChoosePicture(offshoot), RandomSystem);
        PlantOffshootList.Remove(offshoot);
        ActiveOffShootList.Add(offshoot);
        ImmediateOffshootGrowth(offshoot);
    }

    // Offshoots that sit on this one and come with it, such as the flower at the end of a branch.
    private void ImmediateOffshootGrowth(PlantOffshoot offshoot)
    {
        foreach (var child in offshoot.ChildernOffshoots)
        {
            if (child == offshoot || !child.GrowFirstoffShootImmediately || ActiveOffShootList.Contains(child))
                continue;
            CurrentNumOffshoots++;
            var picture = ChoosePicture(child);
            PlantOffshootList.Remove(child);
            ActiveOffShootList.Add(child);
            child.Plant(picture, RandomSystem);
        }
    }

    private Sprite? ChoosePicture(PlantOffshoot offshoot)
    {
        var pictures = offshoot.OwnSprites.Length > 0 ? offshoot.OwnSprites : OffshootSpriteList;
        if (pictures.Length == 0)
            return null;
        string name;
        if (RandomizeSpriteOrder)
            name = pictures[RandomSystem.Range(0, pictures.Length)];
        else
        {
            name = pictures[CurrentOffshootSpriteIndex % pictures.Length];
            CurrentOffshootSpriteIndex = (CurrentOffshootSpriteIndex + 1) % pictures.Length;
        }
        return Sprite.Load(name);
    }

    // The general random source, never the plant's own: the sound must not change how the plant looks.
    private void PlayGrowthSound()
    {
        if (GrowthSounds.Length > 0)
            SoundManager.Instance.PlaySoundEffect(GrowthSounds[Chance.Range(0, GrowthSounds.Length)], this);
    }
}
