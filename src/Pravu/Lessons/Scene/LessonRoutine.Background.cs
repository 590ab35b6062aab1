namespace Pravu.Lessons;

public sealed partial class LessonRoutine
{
    /// <summary>
    /// Begins painting a component's room and its softened twin, and reading the drawings of its speakers, on other
    /// threads: called while its banner shows, so that they are ready when it begins.
    /// </summary>
    public static void PrepareScenery(LessonComponent component)
    {
        if (component.HasABackground)
            PrepareBackground(component.Background);
        if (component is Conversation conversation)
            PrepareCast(conversation);
    }

    /// <summary>
    /// Shows a component's background, then its softened twin behind the chat. Without <paramref name="lingers"/> both
    /// come at once and nothing waits, for a part whose own card comes over the room straight away.
    /// </summary>
    public Routine SetAndDisplayBackground(string backgroundName, bool lingers = true)
    {
        PrepareBackground(backgroundName);
        yield return Wait.For(UntilPainted(LessonArt.FindBackground(backgroundName)));
        ShowRoom("Background_Image", backgroundName, blurred: false);
        if (lingers)
            yield return Wait.Seconds(2);
        ShowRoom("Background_Image_Blurred", backgroundName, blurred: true);
        if (lingers)
            yield return Wait.Seconds(1);
    }

    /// <summary>
    /// The last room stays until the next one is painted, under the waiting look while that takes longer than its
    /// banner: a room not yet painted shows nothing, and left her an empty white window for seconds.
    /// </summary>
    private Routine UntilPainted(DeferredSprite? room)
    {
        if (room is null or { IsReady: true })
            yield break;
        Element(RoomComing)?.Display(true);
        while (!room.IsReady)
            yield return Wait.Frame;
        Element(RoomComing)?.Display(false);
    }

    private static void PrepareBackground(string backgroundName)
    {
        LessonArt.FindBackground(backgroundName)?.Prepare();
        LessonArt.FindBackground(backgroundName, blurred: true)?.Prepare();
    }

    private static void PrepareCast(Conversation conversation)
    {
        var spanish = Texts.Language == LanguagePreference.SPANISH;
        var speakers = conversation.ConversationLines.Where(line => line.Has("actor"));
        Sprite.Prepare(
            speakers
                .Select(line =>
                    LessonArt.CharacterDrawing(line.Attribute("actor"), line.Attribute("expression"), spanish)
                )
                .Distinct()
        );
    }

    private void ShowRoom(string imageName, string backgroundName, bool blurred)
    {
        var room = LessonArt.FindBackground(backgroundName, blurred);
        if (room is null)
            Diagnostics.Miss(MissKind.Picture, backgroundName + (blurred ? LessonArt.BlurredSuffix : ""));
        GetChild<Image>(imageName)?.Sprite = room;
        Element(imageName)?.Display(true);
    }
}
