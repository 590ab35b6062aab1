namespace Pravu.UI;

/// <summary>Fills its image with the bundle's picture of the object's name, in the chosen language if there is one.</summary>
public sealed class AutoElement_Image : Component
{
    /// <summary>The bundle that holds the picture, which whoever adds the component names; without it nothing shows.</summary>
    public string AssetBundleName { get; set; } = "";
    public bool UseObjectName { get; set; } = true;
    public string OverrideImageName { get; set; } = "";

    protected override void OnStart() => After(Wait.Frame, ShowPicture);

    private void ShowPicture()
    {
        if (AssetBundleName == "")
            return;
        var language = Texts.LanguagePrefix;
        var bundle =
            AssetBundleUtil.FindAssetBundle(language + AssetBundleName)
            ?? AssetBundleUtil.GetAssetBundle(AssetBundleName);
        if (bundle is null)
            return;

        var name = UseObjectName || OverrideImageName == "" ? Object.Name : OverrideImageName;
        var image = Child<Image>();
        image.Sprite = Sprite.Find(bundle.ResourceName(language + name)) ?? Sprite.Load(bundle.ResourceName(name));
        (image.FillMethod, image.PreserveAspect) = (FillMethod.None, true);
    }
}
