using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// For the care team's own checks of a played trail: a label under every circle with its wrong presses, then a
/// picture of the screen saved as a JPG in the data folder. No step of the test calls it.
/// </summary>
public sealed partial class TrailsScreenshotCanvas : Component
{
    public const float LabelDrop = 50;

    public static TrailsScreenshotCanvas? Instance { get; private set; }

    public void TakeScreenshot(IEnumerable<TrailsButton> trailsButtons)
    {
        foreach (var button in trailsButtons)
            AddScreenshotLabel(button);
        var camera = new SceneObject(nameof(ScreenshotCamera), Object).Add<ScreenshotCamera>();
        camera.MatchMainCamera = false;
    }

    public RichText AddScreenshotLabel(TrailsButton button)
    {
        var pill = SpawnableObject.SpawnAndParent<Image>(ScreenshotLabelTemplate, Object)!;
        pill.Object.Position = button.Object.Position - new Vector3(0, LabelDrop, 0);
        var label = pill.Child<RichText>();
        var none = button.WrongCount < 1;
        label.Text = (none ? 0 : button.WrongCount).ToString(CultureInfo.InvariantCulture) + "_Errors";
        label.Color = none ? Theme.Success : Theme.Danger;
        return label;
    }

    protected override void OnCreate()
    {
        if (Instance.Alive() is not null)
        {
            Object.DestroyNow();
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
