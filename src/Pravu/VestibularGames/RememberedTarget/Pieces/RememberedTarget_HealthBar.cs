namespace Pravu.VestibularGames;

/// <summary>A bar over the section just hit, that shows its health draining by the damage.</summary>
public sealed class RememberedTarget_HealthBar : UIElement
{
    /// <summary>The bar's fill; it shows health, not a control she could drag.</summary>
    public Image BarMeter => field ??= Child<Image>("BarMeterFill");

    /// <summary>How long it took to fade in, when it did.</summary>
    private const float ComingInSeconds = 0.2f;

    public float Value { get; private set; }
    public int MaxValue { get; private set; }
    public int CurrentValue { get; private set; }
    public SimpleTween MeterUpdateTween => field ??= new(this, OnBarMeterUpdate);

    public Routine ShowDamageChange(RememberedTarget_CastleSection targetSection, int startingValue, int damage)
    {
        Init(targetSection, startingValue);
        yield return AnimateDisplay(true);
        // It comes in at once now, and stands as long as it did when it faded in, so that the knight's steps keep their pace.
        yield return Wait.Seconds(ComingInSeconds + 0.5f);
        yield return Refresh(startingValue - damage, instant: false);
        yield return Wait.Seconds(0.5f);
        Display(false);
    }

    public void Init(RememberedTarget_CastleSection section, int startingValue)
    {
        Object.Position = section.HealthBarMount.Position;
        MaxValue = section.MaxHealth;
        Refresh(startingValue, instant: true);
    }

    public RoutineHandle? Refresh(int currentValue, bool instant)
    {
        CurrentValue = currentValue;
        if (!instant)
            return MeterUpdateTween.TweenTimed(Value, currentValue, 0.5f);
        MeterUpdateTween.StopTween();
        OnBarMeterUpdate(currentValue);
        return null;
    }

    public void OnBarMeterUpdate(float newValue)
    {
        Value = newValue;
        BarMeter.FillAmount = MaxValue > RememberedTarget_CastleSection.MIN_HEALTH ? newValue / MaxValue : 0;
    }
}
