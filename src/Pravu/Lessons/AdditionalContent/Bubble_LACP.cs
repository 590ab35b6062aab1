using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>
/// A character's line with one button that opens a large page of content: the text of the line's first answer.
/// </summary>
public sealed class Bubble_LACP : Bubble_ACP
{
    protected override void AddButtons()
    {
        AddButton(LineButtonText, 0, ContentButtonTemplate);
        if (Line.Responses_NativeLanguage.GetValueOrDefault(0) is { } content)
            content.Value = TextUtil.ParseEscapeCharacters(content.Value);
    }

    // It used to pause the chat and open nothing, which left the patient with a frozen chat.
    protected override void Open(int id, ComplexTag? english, ComplexTag? native)
    {
        var title = Line.Attribute("button_text");
        var titleNative = Line.Attributes_NativeLanguage.GetValueOrDefault("button_text", "");
        var contentId =
            native?.Attributes.ContainsKey("content_id") == true ? Attribute(english, "content_id") : "NO_ID";
        Playing?.CurrentAttempt?.StartPopup(
            ConversationLine.Clean(title),
            ConversationLine.Clean(titleNative),
            contentId
        );
        EnableButtons(false);
        LACP.OnDismissed = GiveButtonsBack;
        LACP.Init(native?.Value ?? "", () => Done(LACP.Dismiss, endsRecord: true), titleNative);
    }

    [Template(nameof(Bubble_LACP))]
    private static Node Build() => BuildBubble<Bubble_LACP>(nameof(Bubble_LACP));
}
