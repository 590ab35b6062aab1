namespace Pravu.Sensors;

/// <summary>This computer and the trunk sensor, with a line between them that shows how the connection stands.</summary>
public sealed class TreasureTrunk_Sensor_ConnectingStatus : Component
{
    public const string CONNECTING_ANIMATION_NAME = "Connecting";
    public const string STOP_ANIMATION_NAME = "Stop";

    private const float LineLength = 360;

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

    public void ConnectionSuccessStatus() =>
        Show(
            "tt_sensor_pop_up_status_connection_successful",
            SuccessfulColor,
            STOP_ANIMATION_NAME,
            puck: false,
            error: null,
            checks: true
        );

    public void UnSuccessfulConectionStatus() =>
        Show(
            "tt_sensor_pop_up_status_unable_connect",
            ConnectingColor,
            STOP_ANIMATION_NAME,
            puck: false,
            error: true,
            checks: false
        );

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
        Kit.Column(
                "StatusBox",
                new Node(
                    "Diagram",
                    new Node("LineConnector").Size(LineLength, 10).Painted(Theme.Line, Sprite.Pill),
                    new Node("ConnectingPuck").Size(36, 36).Painted(Theme.Primary, Sprite.Circle),
                    new Node("X_Error", Kit.Icon("Cross", "CloseThick", Theme.Paper, 48))
                        .Size(80, 80)
                        .Painted(Theme.Danger, Sprite.Circle)
                        .Inactive(),
                    new Node("SuccessCheckmarks", Kit.Icon("Tick", "CheckBold", Theme.Paper, 48))
                        .Size(80, 80)
                        .Painted(Theme.Success, Sprite.Circle),
                    Kit.Badge("Computer", "Laptop", size: 160).At(-280, 0),
                    Kit.Badge("Sensor", "HumanHandsdown", size: 160).At(280, 0)
                ).Tall(190),
                Kit.Heading("DeviceName").Verbatim().Centered(),
                Kit.Body("StatusInfo").Centered().Muted()
            )
            .KeepsHeight()
            .Spaced(12)
            .Align(Anchor.Center)
            .With<Animator>(animator =>
            {
                animator
                    .State(
                        CONNECTING_ANIMATION_NAME,
                        1.8f,
                        Track.X("ConnectingPuck", -160, 160, -160).Eased(Ease.InOutSine)
                    )
                    .Looping();
                animator.State(STOP_ANIMATION_NAME);
            })
            .With<TreasureTrunk_Sensor_ConnectingStatus>();

    private void SetName(string name) => Child<RichText>("DeviceName").Text = name;

    /// <param name="error">Null leaves the error mark as it is.</param>
    private void Show(string statusKey, Color line, string animation, bool puck, bool? error, bool checks)
    {
        Child<RichText>("StatusInfo").Text = Texts.Get(statusKey);
        Child<Image>("LineConnector").Color = line;
        Get<Animator>()!.Play(animation);
        Child("ConnectingPuck").Active = puck;
        if (error is { } showError)
            Child("X_Error").Active = showError;
        Child("SuccessCheckmarks").Active = checks;
    }
}
