using Pravu.Records;

namespace Pravu.Games;

// The two spoken lines that open the game when the instructions are on.
public sealed partial class TTPanel_Game
{
    private const string NarrationBundle = "audio_narration";

    // How many times she has rested in the opening lines, so that a line cut by a rest is said again.
    private int _introRests;

    private Routine IntroSequence()
    {
        yield return Wait.Frame;
        IntroBackground.Display(true);
        yield return Wait.For(Hold(1.5f));
        yield return Wait.For(SayIntroLine(1));
        yield return Wait.For(Hold(1));
        yield return Wait.For(SayIntroLine(2));

        IntroText.Text = "";
        ShowIntroCard(false);
        IntroBackground.Display(false);
        if (TTPanel_Setup.GameMode == TreasureTrunk_GameMode.Endless)
            FinishButton.EnableButton(true);
        StartGameCounter();
    }

    // The first line shows her the posture that opens the locks, as she plays (seated, standing or walking), the
    // second where the items go.
    private static (string Host, string Picture) IntroPictures(int line) =>
        line == 1
            ? ("ysolde_expression_01", UprightPicture(TTPanel_Setup.ActivityMode))
            : ("ysolde_expression_04", "tt_chest_closed");

    public static string UprightPicture(TreasureTrunk_ActivityMode mode) =>
        mode.ToString().Split('_')[^1] switch
        {
            "Walking" => "tt_posture_upright_walking",
            "Standing" => "tt_posture_upright_standing",
            _ => "tt_calibration_posture_upright",
        };

    private Routine SayIntroLine(int line)
    {
        IntroText.Text = Texts.Get($"tt_game_intro_line_{line}");
        var (host, picture) = IntroPictures(line);
        (IntroHost.Sprite, IntroPicture.Sprite) = (Sprite.Load(host), Sprite.Load(picture));
        var clip = $"treasure_trunk_game_intro_line_{line}";
        VoiceOver.Prepare(clip, IntroText.Text);
        ShowIntroCard(true);
        yield return Wait.For(Hold(0.5f));
        // A rest stops the line; it is said again, whole, when she plays on.
        for (var rests = -1; rests != _introRests; )
        {
            rests = _introRests;
            SoundManager.Instance.PlayAssetBundleSpeech(NarrationBundle, clip);
            yield return Wait.Seconds(1);
            yield return Wait.While(() => SoundManager.Instance.SpeechIsPlaying && rests == _introRests);
            yield return Wait.While(() => Paused);
        }
        if (line == 1)
            ShowIntroCard(false);
    }

    // The pictures fade with the card: the diagram's own white ground would otherwise stay behind for a moment.
    private void ShowIntroCard(bool show)
    {
        IntroTextElement.Display(show);
        IntroHost.Get<UIElement>()!.Display(show);
        IntroPicture.Get<UIElement>()!.Display(show);
    }
}
