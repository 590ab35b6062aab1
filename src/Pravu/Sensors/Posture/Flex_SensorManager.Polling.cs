/*
 * Keeps asking the hub for the leg's position with the request "p", stores each percentage and
 * hands it to PercentUpdateAction. StartContinuousPercentChecking replaces any loop already
 * running, and StopPolling ends it. Only one request is out at a time, because Poll waits for the
 * reply and then for the rest of the interval. A refusal, or too long without a readable number,
 * ends the loop and goes to BringInDisconnectPopup.
 */
namespace Pravu.Sensors;

// Asking where the leg is, about fifteen times a second.
public sealed partial class Flex_SensorManager
{
    public const float PercentageResponse_MaximumDelaySeconds = 1;

    private const float PollInterval = 0.066f;
    private const float PollPatience = 3;

    private RoutineHandle? _polling;

    /// <summary>As the hub sent it: a patient who moves beyond the calibrated range leaves 0 to 100.</summary>
    public int Sensor_MotionPercentage { get; private set; }

    public Action<int>? PercentUpdateAction { get; set; }
    public bool IsCheckingMotionPercent => _polling is { IsDone: false };

    public void StartContinuousPercentChecking()
    {
        // Comes before the connection check, so a call without a sensor still ends the old loop.
        StopPolling();
        if (!FlexSensorIsConnected)
            return;
        StartTimingReadings();
        _polling = Run(Poll());
    }

    private void StopPolling() => _polling?.Stop();

    private Routine Poll()
    {
        var lastReading = Time.RealNow;
        while (true)
        {
            var (success, reply, repliedAt) = (false, default(string), 0.0);
            // An unsent request never runs its callback, so waiting for the reply would hang. The
            // loop ends here without a popup.
            if (
                !SensorRequest(
                    "p",
                    (good, text) => (success, reply, repliedAt) = (good, text, Time.RealNow),
                    patience: PollPatience
                )
            )
                yield break;
            // Ends even if the hub is silent: after PollPatience, SensorRequest itself replies
            // with a connection error.
            yield return Wait.Until(() => reply is not null);

            var sensorDropped = reply!.Contains(NotConnectedMarker);
            var isRefused = !success || sensorDropped || reply.Contains("Could not get data for this device");
            // A reply that is no refusal but has no usable number is let pass for a while: 0.4 s
            // after the last good reading it is ignored, 1.2 s after it the loop gives up.
            if (!isRefused && HubReply.Percentage(reply) is { } percentage)
            {
                TimeReading();
                (Sensor_MotionPercentage, lastReading) = (percentage, Time.RealNow);
                PercentUpdateAction?.Invoke(percentage);
            }
            else if (isRefused || Time.RealNow - lastReading > PercentageResponse_MaximumDelaySeconds)
            {
                Sensor_MotionPercentage = 0;
                LogRefusal("p", reply);
                BringInDisconnectPopup(sensorDropped);
                yield break;
            }

            // From the reply itself, which may have come in the frame before this one.
            yield return Wait.Until(() => Time.RealNow - repliedAt >= PollInterval);
        }
    }
}
