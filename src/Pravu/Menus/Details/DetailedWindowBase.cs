namespace Pravu.Menus;

/// <summary>The base of the activities' detail windows.</summary>
public class DetailedWindowBase : Component
{
    public RichText TitleText => field ??= Child<RichText>("TitleText");
}
