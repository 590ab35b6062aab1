using Pravu.Core;

namespace Pravu.Sensors;

/// <summary>Three radio buttons: the posture sensor, its simulator, or neither. The choice holds from the next sign-in.</summary>
public sealed class FlexChoice : Component
{
    private const string Sensor = "flex";
    private const string Simulator = "simulator";
    private const string Neither = "neither";

    public static string Label => Texts.Get("flex_switch_label_" + Chosen);

    private static string Chosen =>
        !Flex_SensorManager.USE_SENSOR ? Neither
        : Flex_SensorManager.USE_SIMULATOR ? Simulator
        : Sensor;

    // Made-up readings must not reach a patient's record, so only a developer is offered the simulator.
    public static Node Build() =>
        Kit.Column("Choices", Option(Sensor), Settings.Developer ? Option(Simulator) : null, Option(Neither))
            .Spaced(0)
            .Exclusive()
            .With<FlexChoice>();

    public static void ChooseSensor() => Choose(Sensor);

    public void ShowChosen() => Child<TogglePanel>("Toggle_" + Chosen).SetSelected(true);

    protected override void OnCreate()
    {
        foreach (var option in (string[])[Sensor, Simulator, Neither])
            Find<Toggle>("Toggle_" + option)?.ValueChanged += isOn =>
            {
                if (isOn)
                    Choose(option);
            };
    }

    private static Node Option(string option) => Kit.Radio("Toggle_" + option).Reads("flex_switch_label_" + option);

    private static void Choose(string option)
    {
        Log.Info($"The posture sensor is set to: {option}");
        (Flex_SensorManager.USE_SENSOR, Flex_SensorManager.USE_SIMULATOR) = (option != Neither, option == Simulator);
    }
}
