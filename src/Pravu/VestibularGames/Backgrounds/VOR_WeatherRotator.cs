namespace Pravu.VestibularGames;

/// <summary>
/// Now and then the wind turns the falling rain or snow a little: the weather's gust animation calls
/// <see cref="RoatateWeather"/> as each gust begins.
/// </summary>
public sealed class VOR_WeatherRotator : Component
{
    public const string GustState = "Gust";
    private const float GustSeconds = 6;

    public (float Min, float Max) MinMaxRotationLimits { get; set; } = (-12, 12);

    /// <summary>What turns: the droplets' spawner.</summary>
    public SceneObject WeatherObjectHolder => field ??= Object.Find("Droplets") ?? Object;

    public Animator WeatherAnimator => field ??= GetOrAdd<Animator>();

    protected override void OnCreate()
    {
        WeatherAnimator.State(GustState, GustSeconds).Event(0, RoatateWeather).Looping();
        WeatherAnimator.Play(GustState);
    }

    public void RoatateWeather()
    {
        WeatherObjectHolder.LocalRotation = Quaternion.Identity;
        WeatherObjectHolder.Angle = Chance.Range(MinMaxRotationLimits.Min, MinMaxRotationLimits.Max);
    }
}
