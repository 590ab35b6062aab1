using Pravu.Play;
using Pravu.Sensors;

namespace Pravu.Games;

// Her keys in the game: Escape rests and plays on, as in every activity, and Space stands for good posture.
public sealed partial class TTPanel_Game
{
    private readonly EscapeToRest _escape = new();

    /// <summary>Space is her posture while the game plays without a sensor, wherever the ring stands.</summary>
    private bool KeepsSpace =>
        _playing && !GameEnded && !Paused && !TreasureTrunk_Sensor_Controller.StartedGameUsingSensor;

    /// <summary>Escape opens Rest while Rest can be pressed, and in Rest it does what Continue does.</summary>
    private void ReadEscape()
    {
        if (!_escape.Pressed(this, Paused))
            return;
        if (Paused)
            PauseMenu?.PressResume();
        else if (PauseButton.Showing && PauseButton.IsInteractable && !GameEnded)
            PauseGame();
    }

    /// <summary>
    /// Held for her posture, Space must not also press the control that the ring stands on, as Rest: the game would
    /// pause under her as she sat up. Return still presses it.
    /// </summary>
    private sealed class PostureKey : Component, IKeepsKeys
    {
        public bool KeepsKey(Key key) => key == Key.Space && FindInParents<TTPanel_Game>() is { KeepsSpace: true };
    }
}
