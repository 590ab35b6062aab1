namespace Pravu.Explanation;

/// <summary>Announces an activity before its first line.</summary>
public partial class IntroBanner : UIElement
{
    private static IntroBanner? s_instance;

    public static bool IsShowing => s_instance.Alive()?.Showing == true;

    /// <summary>Also while it fades out.</summary>
    public static bool IsDisplaying => s_instance.Alive()?.ElementCanvas.Alpha > 0;

    protected override void OnCreate() => s_instance = this;
}
