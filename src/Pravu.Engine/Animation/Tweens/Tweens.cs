namespace Pravu.Engine;

/// <summary>
/// Tweens of any object or component. Each lands exactly on its end value, at once when it takes no time, and
/// replaces the running one of its kind: move, scale, rotation or fade.
/// </summary>
public static class Tweens
{
    private const Ease Usual = Ease.OutExpo;
    private const string Moving = "(move)";
    private const string Scaling = "(scale)";
    private const string Rotating = "(rotate)";
    private const string Fading = "(fade)";

    extension(SceneItem item)
    {
        /// <summary>Hands each value to <paramref name="set"/>. One with a name replaces its namesake on this item.</summary>
        public Tween TweenValue(
            float from,
            float to,
            float seconds,
            Action<float> set,
            Ease ease = Usual,
            string? name = null
        ) => new(item, name, seconds, t => set(t >= 1 ? to : from + (to - from) * ease.At(t)));

        /// <summary>Fades a graphic by its own alpha; anything else, with all below it, by its canvas group.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.InOutSine)
        {
            if (item is Graphic graphic)
                return graphic.TweenValue(graphic.Alpha, alpha, seconds, value => graphic.Alpha = value, ease, Fading);
            var group = item.GetOrAdd<CanvasGroup>();
            return group.TweenValue(group.Alpha, alpha, seconds, value => group.Alpha = value, ease, Fading);
        }

        /// <summary>Moves to a world position.</summary>
        public Tween MoveTo(Vector3 position, float seconds, Ease ease = Usual) =>
            Between(item, Moving, item.Object.Position, position, seconds, ease, (o, at) => o.Position = at);

        public Tween MoveLocalTo(Vector3 position, float seconds, Ease ease = Usual) =>
            Between(item, Moving, item.Object.LocalPosition, position, seconds, ease, (o, at) => o.LocalPosition = at);

        public Tween MoveLocalTo(Vector2 position, float seconds, Ease ease = Usual) =>
            item.MoveLocalTo(new Vector3(position, item.Object.LocalPosition.Z), seconds, ease);

        /// <summary>Moves by an offset in the parent's space.</summary>
        public Tween MoveBy(Vector2 offset, float seconds, Ease ease = Usual) =>
            item.MoveLocalTo(item.Object.LocalPosition.AsVector2() + offset, seconds, ease);

        /// <summary>Follows a smooth path through world positions.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float seconds, Ease ease = Ease.Linear) =>
            item.Object.TweenValue(
                0,
                1,
                seconds,
                t => item.Object.Position = SmoothPath.PointAt(points, t),
                ease,
                Moving
            );

        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Usual) =>
            Between(item, Scaling, item.Object.LocalScale, scale, seconds, ease, (o, size) => o.LocalScale = size);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            item.ScaleTo(new Vector3(scale), seconds, ease);

        /// <summary>Swells by <paramref name="amount"/> (1 doubles a scale of 1) and springs back.</summary>
        public Tween Punch(float amount, float seconds)
        {
            var self = item.Object;
            Tween.StopOn(self, Scaling);
            var rest = self.LocalScale;
            return new(self, Scaling, seconds, t => self.LocalScale = rest + new Vector3(amount * Easing.Punch(t)))
            {
                LandsWhenStopped = true,
            };
        }

        /// <summary>Turns the short way to a world rotation.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds, Ease ease = Usual)
        {
            var (self, from) = (item.Object, item.Object.Rotation);
            return self.TweenValue(
                0,
                1,
                seconds,
                t => self.Rotation = Quaternion.Slerp(from, rotation, t),
                ease,
                Rotating
            );
        }

        /// <summary>Turns on the canvas by degrees counter-clockwise, which may be several whole turns.</summary>
        public Tween RotateBy(float degrees, float seconds, Ease ease = Usual)
        {
            var self = item.Object;
            return self.TweenValue(
                self.Angle,
                self.Angle + degrees,
                seconds,
                angle => self.Angle = angle,
                ease,
                Rotating
            );
        }

        /// <summary>Stops this item's value tween of that name, or without one every tween on its object.</summary>
        public void StopTweens(string? name = null) => Tween.StopOn(item, name);
    }

    private static Tween Between(
        SceneItem item,
        string kind,
        Vector3 from,
        Vector3 to,
        float seconds,
        Ease ease,
        Action<SceneObject, Vector3> set
    ) => new(item.Object, kind, seconds, t => set(item.Object, t >= 1 ? to : from + (to - from) * ease.At(t)));
}
