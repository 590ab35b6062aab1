/*
 * Shows the state of a connection through a text, a line colour, an animation and three marks. The
 * public methods only choose these values, and Show applies them. ConnectingStatus and
 * EstablishedConnectionStatus also write the device name; the two outcome methods leave it, so
 * they rely on ConnectingStatus having been called for the same sensor.
 */
namespace Pravu.Sensors;

/// <summary>This computer and the trunk sensor, with a line between them that shows how the connection stands.</summary>
public sealed class TreasureTrunk_Sensor_ConnectingStatus : Component
{
    public const string CONNECTING_ANIMATION_NAME = "Connecting";
    public const string STOP_ANIMATION_NAME = "Stop";

    private static Color ConnectingColor => Theme.Line;
    private static Color SuccessfulColor => Theme.Success;

    public void ConnectingStatus(string name)
    {
        SetName(name);
        Show(
            "tt_sensor_pop_up_status_connecting",
            ConnectingColor,
            CONNECTING_ANIMATION_NAME,
            puck: true,
            error: false,
            checks: false
        );
    }

    /// <summary>
    /// Passes null for the error mark and so does not touch it; ConnectingStatus is the method that
    /// hides it when an attempt starts.
    /// </summary>
    public void ConnectionSuccessStatus() =>
        Show(
            "tt_sensor_pop_up_status_connection_successful",
            SuccessfulColor,
            STOP_ANIMATION_NAME,
            puck: false,
            error: null,
            checks: true
        );

    /// <summary>
    /// The line keeps the colour it had while connecting, so the text and the error mark are what
    /// tell a failure from an attempt.
    /// </summary>
    public void UnSuccessfulConectionStatus() =>
        Show(
            "tt_sensor_pop_up_status_unable_connect",
            ConnectingColor,
            STOP_ANIMATION_NAME,
            puck: false,
            error: true,
            checks: false
        );

    /// <summary>
    /// For a sensor that is connected already: it looks like a success but has its own text, and it
    /// needs no earlier call because it sets the name itself.
    /// </summary>
    public void EstablishedConnectionStatus(string name)
    {
        SetName(name);
        Show(
            "tt_sensor_pop_up_status_is_connected",
            SuccessfulColor,
            STOP_ANIMATION_NAME,
            puck: false,
            error: null,
            checks: true
        );
    }

    internal static Node Build() =>
        ConnectingDiagram
            .Build(
                ("Sensor", "HumanHandsdown"),
                new Node("X_Error", Kit.Icon("Cross", "CloseThick", Theme.Paper, 48))
                    .Size(80, 80)
                    .Painted(Theme.Danger, Sprite.Circle)
                    .Inactive()
            )
            .With<Animator>(animator =>
            {
                // The puck ends each round at -160, where it began, so the loop repeats without a
                // jump.
                animator
                    .State(
                        CONNECTING_ANIMATION_NAME,
                        1.8f,
                        Track.X("ConnectingPuck", -160, 160, -160).Eased(Ease.InOutSine)
                    )
                    .Looping();
                // Has no tracks: playing it takes the place of the looping sweep and moves
                // nothing.
                animator.State(STOP_ANIMATION_NAME);
            })
            .With<TreasureTrunk_Sensor_ConnectingStatus>();

    private void SetName(string name) => Child<RichText>("DeviceName").Text = name;

    /// <param name="error">Null leaves the error mark as it is.</param>
    private void Show(string statusKey, Color line, string animation, bool puck, bool? error, bool checks)
    {
        Child<RichText>("StatusInfo").Text = Texts.Get(statusKey);
        Child<Image>("LineConnector").Color = line;
        // Build puts the animator on the same node as this component, which is why it is taken as
        // present.
        Get<Animator>()!.Play(animation);
        Child("ConnectingPuck").Active = puck;
        if (error is { } showError)
            Child("X_Error").Active = showError;
        Child("SuccessCheckmark").Active = checks;
    }
}
