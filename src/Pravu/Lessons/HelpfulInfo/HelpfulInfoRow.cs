/*
 * Shows one entry and passes its presses to the page, which decides what they do. The template
 * builds the nodes, Init binds them to an entry and two callbacks, and the Mark methods then
 * change the entry's flags and the look together. The row holds the same item as the page, so the
 * page sees the flags set here. Times and the order of entries are left to the item and the page.
 */
namespace Pravu.Lessons;

/// <summary>
/// One entry on the helpful-information page: a frame to tap to read it, with a "new" badge until she has, and a star.
/// </summary>
public sealed class HelpfulInfoRow : Component
{
    public const string TemplateName = nameof(HelpfulInfoRow);
    private const string Starred = "HelpfulInfoStarred_Animation";
    private const string StarredInstantly = "HelpfulInfoStarredIntant_Animation";
    private const string Unstarred = "HelpfulInfoUnstarred_Animation";
    private const string Idle = "Idle";
    private const float StarSize = 52;

    private static readonly Color s_colorRead = Theme.Paper;
    private static readonly Color s_colorUnread = Theme.PrimaryWash;
    private static readonly Color s_colorLinkText = Theme.Primary;

    private Action<HelpfulInfoRow>? _onInfoRead;
    private Action<HelpfulInfoRow>? _onInfoStarClicked;

    public HelpfulInfo_Item RowInfo { get; private set; } = null!;
    public RichText Label_Info => field ??= Child<RichText>("Label_Info");
    public Button InfoFrameButton => field ??= Child<Button>("InfoFrameButton");
    public Button InfoStarButton => field ??= Child<Button>("InfoStarButton");
    public Image InfoStarImage => field ??= Child<Image>("InfoStarImage");
    public SceneObject AnimatedStarImage => field ??= Child("AnimatedStarImage");
    public Animator StarAnimator => field ??= Child<Animator>("InfoStarButton");
    public SceneObject NewElement => field ??= Child("NewElement");
    public string InfoText => Label_Info.Text;

    /// <summary>
    /// Call it once on a new row: the handlers are added with +=, so a second call would run each
    /// callback twice per press.
    /// </summary>
    public void Init(HelpfulInfo_Item item, Action<HelpfulInfoRow> readAction, Action<HelpfulInfoRow> favoriteAction)
    {
        // The entry by its id rather than its words, which are hers and stay out of the log.
        Log.Info($"User has [{item.ID}] read[{item.MarkedAsRead}] favorite[{item.MarkedAsFavorite}]");
        (RowInfo, _onInfoRead, _onInfoStarClicked) = (item, readAction, favoriteAction);
        Label_Info.Text = item.Text;
        // Both handlers read their field at the moment of the press, so Unhook only has to null
        // the fields and can leave the handlers attached.
        InfoFrameButton.Clicked += () => _onInfoRead?.Invoke(this);
        InfoStarButton.Clicked += () => _onInfoStarClicked?.Invoke(this);

        NewElement.Child<RichText>("Text").Text = Texts.Get("helpful_info_menu_new_label_text");
        Paint(read: item.MarkedAsRead);
        StarAnimator.Play(Idle);
        // The template starts with an outlined star, so only an entry that is already starred
        // needs a change here.
        if (item.MarkedAsFavorite)
            MarkAsFavorited(instant: true);
        if (item.HasLink)
            (Label_Info.Style, Label_Info.Color) = (FontStyle.Underline, s_colorLinkText);
        Child("LinkIcon").Active = item.HasLink;
    }

    /// <summary>Unhooks the row, so that a press on a row being taken down does nothing.</summary>
    public void Unhook() => (_onInfoRead, _onInfoStarClicked) = (null, null);

    /// <summary>
    /// Sets only the flag and the look; the reading time comes from the item's Open. When starring,
    /// the page calls this before the item's Star, which sets the same flag and would hide that the
    /// entry was unread.
    /// </summary>
    public void MarkAsRead()
    {
        Log.Info("HelpfulInfoRow  MarkAsRead");
        RowInfo.MarkedAsRead = true;
        Paint(read: true);
    }

    /// <summary>
    /// Init passes true for an entry that was starred before, which keeps the burst hidden; a press
    /// passes false and the burst flashes.
    /// </summary>
    public void MarkAsFavorited(bool instant)
    {
        Log.Info("HelpfulInfoRow  MarkAsFavorited");
        RowInfo.MarkedAsFavorite = true;
        InfoStarImage.Sprite = Sprite.Load("helpful_info_star_full");
        StarAnimator.Play(instant ? StarredInstantly : Starred, restart: true);
        Run(BloopStarSequence());
    }

    public void MarkAsUnFavorited()
    {
        Log.Info("HelpfulInfoRow  MarkAsUnFavorited");
        RowInfo.MarkedAsFavorite = false;
        InfoStarImage.Sprite = Sprite.Load("helpful_info_star_hollow");
        StarAnimator.Play(Unstarred, restart: true);
    }

    /// <summary>The star grows a little and settles back, so that the press is felt.</summary>
    public Routine BloopStarSequence()
    {
        yield return Wait.Frame;
        AnimatedStarImage.ScaleTo(1.3f, 0.25f);
        // The first ScaleTo is not yielded, so this wait gives it its 0.25 seconds before the star
        // shrinks. Growing and settling take 0.5 seconds together, the same figure as the Starred
        // state.
        yield return Wait.Seconds(0.25f);
        yield return AnimatedStarImage.ScaleTo(1, 0.25f);
    }

    [Template(TemplateName)]
    private static Node Build()
    {
        var frame = Kit.ListRow(
                "InfoFrameButton",
                Kit.Tag("NewElement").Preset<Image>(image => image.Color = Theme.Primary),
                Kit.Body("Label_Info").Verbatim().Grows(),
                Kit.Icon("LinkIcon", "OpenInNew", Theme.Primary)
            )
            .Spaced(18)
            .Padded(Edges.Symmetric(26, 20))
            .Grows();
        var star = new Node(
            "InfoStarButton",
            new Node("Burst").Size(96, 96).Painted(Theme.WarningWash, Sprite.Circle),
            new Node("AnimatedStarImage", Kit.Icon("InfoStarImage", "StarOutline", Theme.Warning, StarSize)).Size(
                StarSize,
                StarSize
            )
        )
            .Fixed(96, 96)
            .With<Button>()
            .With<Animator>(animator =>
            {
                animator.State(Idle, 0, Track.Alpha("Burst", 0));
                animator.State(Starred, 0.5f, Track.Alpha("Burst", 0, 1, 0)).Then(Idle);
                animator.State(StarredInstantly, 0, Track.Alpha("Burst", 0));
                animator.State(Unstarred, 0.25f, Track.Alpha("Burst", 0));
            })
            .WashedOnHover();
        return Kit.Row(TemplateName, frame, star).Spaced(8).With<HelpfulInfoRow>();
    }

    /// <summary>
    /// Keeps the badge and the frame's colour in step: unread shows the badge on the primary wash,
    /// read hides it on paper.
    /// </summary>
    private void Paint(bool read)
    {
        NewElement.Active = !read;
        Kit.PaintListRow(InfoFrameButton, selected: false, read ? s_colorRead : s_colorUnread);
    }
}
