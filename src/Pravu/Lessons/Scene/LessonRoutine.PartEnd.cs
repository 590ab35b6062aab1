namespace Pravu.Lessons;

// The card that ends a talk: the lesson waits on it until she goes on.
public sealed partial class LessonRoutine
{
    /// <summary>Brings the end card into the chat feed; it calls <paramref name="goOn"/> when she presses Continue.</summary>
    public void AddPartEnd(string partName, Action goOn)
    {
        if (ChatContent is null)
        {
            goOn();
            return;
        }
        var card = SpawnAndParent<LessonPartEndScreen>(nameof(LessonPartEndScreen), ChatContent)!;
        card.Init(partName, goOn);
        UpdateScrollComponents(0.5f);
        ShowOnceLanded(card);
        Layout.Flush();
        ShowSkipAudio(false);
    }
}
