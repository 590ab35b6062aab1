namespace Pravu.Tests;

/// <summary>Where each control of a panel that she may press stands, to see that none moved while she aimed at it.</summary>
internal sealed class StandingControls
{
    private readonly SceneItem _panel;
    private readonly Dictionary<string, Rect> _before;

    private StandingControls(SceneItem panel) => (_panel, _before) = (panel, Where(panel));

    /// <summary>Notes where the panel's controls stand now.</summary>
    public static StandingControls Of(SceneItem panel) => new(panel);

    /// <summary>Every control noted still stands where it stood, to a tenth of a unit.</summary>
    public void StandStill(string when)
    {
        Assert.NotEmpty(_before);
        var now = Where(_panel);
        var moved = _before
            .Where(control => !now.TryGetValue(control.Key, out var rect) || !Near(rect, control.Value))
            .Select(control => $"{control.Key}: {control.Value} -> {now.GetValueOrDefault(control.Key)}")
            .ToList();
        Assert.True(moved.Count == 0, $"{when}, moved: {string.Join("; ", moved)}");
    }

    private static Dictionary<string, Rect> Where(SceneItem panel) =>
        panel
            .FindAll<Selectable>()
            .Where(control => control.IsActiveAndEnabled)
            .GroupBy(control => control.Object.Path)
            .ToDictionary(same => same.Key, same => same.First().Object.WorldRect);

    private static bool Near(Rect a, Rect b) =>
        Vector2.Distance(a.Min, b.Min) < 0.1f && Vector2.Distance(a.Max, b.Max) < 0.1f;
}
