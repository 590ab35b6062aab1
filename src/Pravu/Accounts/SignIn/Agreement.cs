namespace Pravu.Accounts;

/// <summary>A text that the patient accepts once for each of its versions.</summary>
/// <param name="textPrefix">What the keys of its heading, its text and its buttons begin with.</param>
/// <param name="storeKey">Where the server keeps the version last accepted.</param>
public abstract class Agreement(string textPrefix, string storeKey, string version) : AdaptiveUIPanel
{
    public bool IsAcceptedIn(Dictionary<string, string> keyStore) => keyStore.GetValueOrDefault(storeKey) == version;

    /// <summary>The write of her last acceptance to the server, until it has been answered.</summary>
    public RoutineHandle? Acceptance { get; private set; }

    public void Init(Action onBackPress, Action onAcceptPress)
    {
        SetText("Label_Header", Texts.Get(textPrefix + "label_header"));
        SetText("text_terms", WhiteLabel.WhiteLabelText(Texts.Get(textPrefix + "terms")));
        SetButtonDelegateAndText("BackButton", Texts.Get(textPrefix + "button_back"), () => Close(onBackPress));
        SetButtonDelegateAndText("AcceptButton", Texts.Get(textPrefix + "button_accept"), Accept);
        Child<ScrollView>("Scroll View").VerticalPosition = 1;
        Display(true);
        Log.Info($"||| {GetType().Name}.Init() - running");

        void Accept()
        {
            Acceptance = Account.Instance.Requestinator.SetUserKeyStore(storeKey, version);
            Close(onAcceptPress);
        }
    }

    protected static Node Describe<T>(string icon)
        where T : Agreement, new() =>
        Kit.TallDialog<T>(
            Kit.IconHeading("Label_Header", icon),
            Kit.Divider(),
            Kit.ScrollList("Scroll View", Kit.Body("text_terms")).Grows(),
            Kit.Divider(),
            Kit.ButtonRow(Kit.QuietButton("BackButton", "ArrowLeft"), Kit.MainButton("AcceptButton", "Check"))
        );

    private void Close(Action then)
    {
        Display(false);
        then();
    }
}
