using Pravu.Explanation;
using Pravu.Sensors;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>Long enough for two readings.</summary>
    private const float SecondsPerPosition = 0.4f;

    public static SimulatedMotionHub InstallMotionHub() => new SimulatedMotionHub { Percentage = 0 }.Install();

    /// <summary>Signs in as someone whose routines use the sensor, and waits until it is found.</summary>
    public static Patient SignInWithPostureSensor(Action<Patient>? prepare = null) =>
        SignIn(prepare: patient =>
            {
                patient.Portal.EditProfile(
                    "demo",
                    profile => profile.Flags["enable_flex_sensor"] = profile.Flags["flex_sensor_default"] = "1"
                );
                prepare?.Invoke(patient);
            })
            .WaitUntil(() => Flex_SensorManager.Instance.SensorIsActive);

    /// <summary>Plays on through the calibration and Go, until the sensor is being read.</summary>
    public Patient PlayUntilSensorTracks() =>
        PlayUntil(() => Flex_SensorManager.Instance.IsCheckingMotionPercent, 300)
            .WaitUntil(() => Hud.Existing<GetReadyBanner>() is not { Showing: true })
            .Wait(1)
            .CloseHelp();

    public Patient MoveLeg(SimulatedMotionHub hub, params int[] percentages)
    {
        foreach (var percentage in percentages)
        {
            hub.Percentage = percentage;
            Wait(SecondsPerPosition);
        }
        return this;
    }
}
