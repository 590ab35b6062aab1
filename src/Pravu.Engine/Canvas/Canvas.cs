namespace Pravu.Engine;

/// <summary>
/// Graphics are drawn only below a canvas. A root canvas fills the window. A nested one is drawn in its place among
/// its siblings, unless it overrides sorting.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> s_enabled = [];
    private static readonly List<Canvas> s_layers = [];

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    public bool IsRoot
    {
        get
        {
            var above = Object.Parent;
            while (above is { Canvas: null })
                above = above.Parent;
            return above is null;
        }
    }

    /// <summary>The sorting order of the layer that it is drawn in.</summary>
    public static int OrderOf(SceneObject item)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.Canvas is { Enabled: true } canvas && (canvas.OverrideSorting || canvas.IsRoot))
                return canvas.SortingOrder;
        }
        return 0;
    }

    /// <summary>The canvases that sort themselves, from the back to the front.</summary>
    internal static List<Canvas> Layers()
    {
        s_layers.Clear();
        foreach (var canvas in s_enabled)
        {
            if (!canvas.OverrideSorting && !canvas.IsRoot)
                continue;
            var index = s_layers.Count;
            while (index > 0 && canvas.IsBehind(s_layers[index - 1]))
                index--;
            s_layers.Insert(index, canvas);
        }
        return s_layers;
    }

    internal static void FitAllToScreen() => s_enabled.ToList().ForEach(canvas => canvas.FitToScreen());

    protected override void OnEnable()
    {
        s_enabled.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => s_enabled.Remove(this);

    private bool IsBehind(Canvas other) =>
        SortingOrder == other.SortingOrder ? other.Object.IsWithin(Object) : SortingOrder < other.SortingOrder;

    private void FitToScreen()
    {
        if (IsRoot)
            Object.Size = Screen.CanvasSize;
    }
}
