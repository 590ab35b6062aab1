namespace Pravu.VestibularGames;

/// <summary>
/// Now and then the wind turns the falling rain or snow a little: the weather's gust animation calls
/// <see cref="RoatateWeather"/> as each gust begins.
/// </summary>
public sealed class VOR_WeatherRotator : Component
{
    public const string GustState = "Gust";
    private const float GustSeconds = 6;
    private const float TurnSeconds = 2;

    public (float Min, float Max) MinMaxRotationLimits { get; set; } = (-8, 8);

    /// <summary>What turns: everything that falls.</summary>
    public SceneObject WeatherObjectHolder => Object;

    public Animator WeatherAnimator => field ??= GetOrAdd<Animator>();

    protected override void OnCreate()
    {
        WeatherAnimator.State(GustState, GustSeconds).Event(0, RoatateWeather).Looping();
        WeatherAnimator.Play(GustState);
    }

    /// <summary>Turns the weather, from upright, to a new angle within the limits; smoothly, as a gust would.</summary>
    public void RoatateWeather()
    {
        // While she rests nothing falls, and no gust turns it either.
        if (WeatherObjectHolder.Find("Droplets")?.Get<VorBG_DropletSpawner>() is { Enabled: false })
            return;
        var angle = Chance.Range(MinMaxRotationLimits.Min, MinMaxRotationLimits.Max);
        WeatherObjectHolder.TweenValue(
            WeatherObjectHolder.Angle,
            angle,
            TurnSeconds,
            value => WeatherObjectHolder.Angle = value,
            Ease.InOutSine,
            "gust"
        );
    }
}
