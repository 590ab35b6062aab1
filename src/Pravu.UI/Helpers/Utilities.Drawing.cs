namespace Pravu.UI;

public static partial class Utilities
{
    /// <summary>Makes the rectangle width by height, with its pivot at (x, y) from its anchors.</summary>
    public static void SetRectTransform(SceneItem rt, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var lowerLeft = new Vector2(x, y) - size * rt.Object.Pivot;
        rt.Object.SetOffsets(lowerLeft, lowerLeft + size);
    }

    public static float GetTopInWorldSpace(SceneItem rt) => rt.Object.WorldRect.Top;

    public static float GetBottomInWorldSpace(SceneItem rt) => rt.Object.WorldRect.Bottom;

    public static float GetLeftInWorldSpace(SceneItem rt) => rt.Object.WorldRect.Left;

    public static float GetRightInWorldSpace(SceneItem rt) => rt.Object.WorldRect.Right;

    /// <summary>Fades the objects and all below them, on the canvas or in 3D.</summary>
    public static Routine FadeToAlpha(float targetAlpha, float fadeTime, params SceneObject[] objectsToFade)
    {
        foreach (var target in objectsToFade)
        {
            target.FadeTo(targetAlpha, fadeTime);
            foreach (var mesh in target.FindAll<MeshRenderer>(includeInactive: true))
                mesh.TweenValue(
                    mesh.Material.Color.A,
                    targetAlpha,
                    fadeTime,
                    alpha => SetAlpha(mesh, alpha),
                    Ease.InOutSine,
                    nameof(FadeToAlpha)
                );
        }
        yield return Wait.Seconds(fadeTime);
    }

    /// <summary>Sets the alpha of the meshes and graphics that the object draws, keeping their colours.</summary>
    public static void SetMaterialAlpha(SceneItem sourceObject, float newAlpha, bool includeChildren = false)
    {
        var components = includeChildren
            ? sourceObject.FindAll<Component>(includeInactive: true)
            : sourceObject.Object.Components;
        foreach (var mesh in components.OfType<MeshRenderer>())
            SetAlpha(mesh, newAlpha);
        foreach (var graphic in components.OfType<Graphic>())
            graphic.Alpha = newAlpha;
    }

    /// <summary>The first size, the ideal one and then the others, at which the text fits; or else the last.</summary>
    public static float GetAdjustedFontSize(
        string text,
        FontWeight font,
        FontStyle style,
        float maxWidth,
        float idealFontSize,
        params float[] otherFontSizes
    ) =>
        otherFontSizes
            .Prepend(idealFontSize)
            .FirstOrDefault(
                size => RichText.MeasureWidth(text, font, size, style) <= maxWidth,
                otherFontSizes.LastOrDefault(idealFontSize)
            );

    /// <summary>The picture in a PNG or JPEG file; null when there is none.</summary>
    public static Sprite? LoadNewSprite(string filePath)
    {
        if (File.Exists(filePath))
            return Sprite.FromBytes(File.ReadAllBytes(filePath), Path.GetFileNameWithoutExtension(filePath));

        Engine.Log.Warning("File DOES NOT exist " + filePath);
        return null;
    }

    private static void SetAlpha(MeshRenderer mesh, float alpha) =>
        mesh.Material.Color = mesh.Material.Color with { A = alpha };
}
