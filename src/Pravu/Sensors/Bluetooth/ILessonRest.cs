namespace Pravu.Sensors;

/// <summary>What the Bluetooth popups need of a lesson in order to pause it.</summary>
public interface ILessonRest
{
    bool IsListeningForRest { get; }

    void TriggerRest(bool hideButtons);
    void ShowRestMenu();
}
