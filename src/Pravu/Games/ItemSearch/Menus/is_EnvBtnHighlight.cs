/*
 * Glides and resizes one marker from wherever it stands onto a button, in a single eased tween.
 */
namespace Pravu.Games;

/// <summary>The marker behind the current room's button, which glides to the next room's.</summary>
public sealed class is_EnvBtnHighlight : SpawnableObject
{
    private const string Gliding = "(glide)";

    public Tween HighlightButton(ButtonPanel button, float transitionTime)
    {
        // The start is read once, but the target again at each step, so the marker still meets a
        // button that moves.
        var (fromPosition, fromSize) = (Object.Position, Object.Size);
        var target = button.Object;
        return this.TweenValue(
            0,
            1,
            transitionTime,
            share =>
            {
                Object.Size = Vector2.Lerp(fromSize, target.Size, share);
                Object.Position = Vector3.Lerp(fromPosition, target.Position, share);
            },
            Ease.InOutSine,
            Gliding
        );
    }
}
