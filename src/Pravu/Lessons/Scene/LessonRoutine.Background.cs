namespace Pravu.Lessons;

public sealed partial class LessonRoutine
{
    /// <summary>Begins painting a component's room and its softened twin, so that they are ready when it begins.</summary>
    public static void PrepareBackground(string backgroundName)
    {
        LessonArt.FindBackground(backgroundName)?.Prepare();
        LessonArt.FindBackground(backgroundName, blurred: true)?.Prepare();
    }

    /// <summary>Shows a component's background, then its softened twin behind the chat.</summary>
    public Routine SetAndDisplayBackground(string backgroundName)
    {
        PrepareBackground(backgroundName);
        ShowRoom("Background_Image", backgroundName, blurred: false);
        yield return Wait.Seconds(2);
        ShowRoom("Background_Image_Blurred", backgroundName, blurred: true);
        yield return Wait.Seconds(1);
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
