using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>cora reads how her lungs work, from the first line until the chat is long enough to scroll.</summary>
public class ChatWidthJourneys
{
    private const string Talk = "conversation_normal_pulmonary_anatomy_and_physiology";

    // The lines stood some 66 units wider until the scrollbar came, and then moved left under her eyes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chat_keeps_its_width_when_its_scrollbar_comes(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "cora").Resize(wide: spanish).StartLessons(Talk);
        Sandbox.Allow("Highlighting this choice:");
        patient.Reaches(Talk, within: 120);
        var row = spanish ? "es" : "en";
        patient.ReadsAlongUntil(() => Content.Children.Any(item => item.Active), 60, "the first line");
        patient.Wait(1).Screenshot($"lesson-chat-before-scrollbar-{row}");
        var before = Content.WorldRect;
        Assert.False(Bar is { Active: true }, "The scrollbar came with the first line");

        patient.ReadsAlongUntil(() => Bar is { Active: true }, 600, "the chat's scrollbar");
        patient.Wait(1).Screenshot($"lesson-chat-with-scrollbar-{row}");
        var after = Content.WorldRect;
        Assert.Equal((before.Left, before.Right), (after.Left, after.Right));
        Assert.True(after.Right <= Bar!.WorldRect.Left + 1, "The scrollbar lies over the chat's lines");
    }

    private static SceneObject Content => LessonRoutine.Instance!.ChatContent!;

    private static SceneObject? Bar => LessonRoutine.Instance!.ChatFeed!.VerticalScrollbar?.Object;
}
