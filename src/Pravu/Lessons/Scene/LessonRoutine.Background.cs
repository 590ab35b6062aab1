namespace Pravu.Lessons;

public sealed partial class LessonRoutine
{
    private RoutineHandle? _puttingUpRooms;

    /// <summary>The room last put up, sharp; its softened twin follows it.</summary>
    private string? _roomUp;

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
        // The part before left this very room up behind its chat: standing on its own again it showed her nothing
        // new, and between two parts it looked as if the lesson had stopped. On a busy machine its softened twin may
        // still be coming; it comes as it would have.
        if (
            backgroundName == _roomUp
            && ShowsAPaintedRoom()
            && (SoftenedRoomShows() || _puttingUpRooms is { IsDone: false })
        )
            yield break;
        PrepareBackground(backgroundName);
        _puttingUpRooms?.Stop();
        _puttingUpRooms = Run(PutUpRooms(backgroundName, lingers));
        if (lingers)
            yield return Wait.Seconds(3);
    }

    /// <summary>The next run's first part shows its room on its own again, as a new room.</summary>
    private void ForgetTheRoom() => _roomUp = null;

    private Routine PutUpRooms(string backgroundName, bool lingers)
    {
        yield return Wait.For(PutUp("Background_Image", backgroundName, blurred: false));
        if (lingers)
            yield return Wait.Seconds(2);
        yield return Wait.For(PutUp("Background_Image_Blurred", backgroundName, blurred: true));
    }

    /// <summary>
    /// A room that is not painted yet shows nothing, so the one before it stays up until it is, while the lesson goes
    /// on; with no room before it, the waiting look stands in its place. Put up at once, on a slow machine it left her
    /// an empty white window for seconds.
    /// </summary>
    private Routine PutUp(string imageName, string backgroundName, bool blurred)
    {
        var room = LessonArt.FindBackground(backgroundName, blurred);
        if (room is null)
            Diagnostics.Miss(MissKind.Picture, backgroundName + (blurred ? LessonArt.BlurredSuffix : ""));
        Element(RoomComing)?.Display(room is { IsReady: false } && !ShowsAPaintedRoom());
        while (room is { IsReady: false })
            yield return Wait.Frame;
        Element(RoomComing)?.Display(false);
        GetChild<Image>(imageName)?.Sprite = room;
        Element(imageName)?.Display(true);
        if (!blurred)
            _roomUp = backgroundName;
        // The new room shows on its own before its softened twin comes over it, as the last room's twin would hide it.
        if (!blurred)
            Element("Background_Image_Blurred")?.Display(false);
    }

    private bool SoftenedRoomShows() => Element("Background_Image_Blurred") is { Showing: true };

    private bool ShowsAPaintedRoom() =>
        GetChild<Image>("Background_Image")
            is { Sprite: DeferredSprite { IsReady: true } or { } and not DeferredSprite }
        && Element("Background_Image") is { Showing: true };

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
}
