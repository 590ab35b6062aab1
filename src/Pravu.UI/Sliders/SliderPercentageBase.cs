using System.Globalization;

namespace Pravu.UI;

/// <summary>A rating slider with notches between two anchor labels.</summary>
public class SliderPercentageBase : UIElement
{
    /// <summary>The length of the track in the horizontal templates.</summary>
    protected const float TrackLength = 1000;

    private readonly List<SceneObject> _notches = [];

    public virtual RichText AnchorTextMin => field ??= Child<RichText>("AnchorText_Min");
    public virtual RichText AnchorTextMax => field ??= Child<RichText>("AnchorText_Max");
    public RichText CenterText => field ??= Child<RichText>("Text");
    public Slider Slider => field ??= Child<Slider>();

    public int Divisions { get; set; } = 10;
    public Node NotchPrefab { get; set; } = Kit.Notch("Notch").At(-TrackLength / 2, 0);

    /// <summary>The value at the last move or dismissal.</summary>
    public float GetLastSliderValue { get; private set; }

    /// <summary>Whether she has taken hold of the slider since it was brought in: until then it holds no answer.</summary>
    public bool IsAnswered => Slider.IsTouched;

    public virtual float SliderLength =>
        Object.ToLocal(AnchorTextMax.Object.Position).X - Object.ToLocal(AnchorTextMin.Object.Position).X;

    public virtual string GetNotchText(float notchNumber) => General(notchNumber) + "%";

    public virtual Vector3 GetNotchPos(Vector3 basePos, float divIncrease) => basePos + new Vector3(divIncrease, 0, 0);

    public void BringIn() => Display(true);

    /// <summary>The callbacks of earlier calls stay, and hear of the new position.</summary>
    public void BringIn(Action<float>? onMoveSliderEvent, float sliderPosition, int divisions, bool labelAllDivisions)
    {
        AddDivisions(divisions, labelAllDivisions);
        ShowAt(sliderPosition, onMoveSliderEvent);
    }

    /// <summary>Replaces the notches. Every second one is labelled, unless all are.</summary>
    public void AddDivisions(int divisions, bool labelAllDivisions)
    {
        _notches.ForEach(notch => notch.DestroyNow());
        _notches.Clear();
        for (var i = 1; i < divisions; i++)
        {
            var notch = AddNotch(SliderLength / divisions * i);
            if (labelAllDivisions || i % 2 == 0)
                notch.Child<RichText>().Text = GetNotchText(100f / divisions * i);
        }
    }

    public override void Dismiss()
    {
        GetLastSliderValue = Slider.Value;
        base.Dismiss();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();

    protected static string General(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    protected static string Whole(float number) => General((int)MathF.Round(number));

    protected SceneObject AddNotch(float distance)
    {
        var notch = NotchPrefab.Instantiate(Object);
        // Below the template's last two children, of which the slider is one.
        notch.SiblingIndex -= 2;
        notch.LocalPosition = GetNotchPos(notch.LocalPosition, distance);
        _notches.Add(notch);
        return notch;
    }

    protected void ShowAt(float sliderPosition, Action<float>? onMove)
    {
        Slider.Value = sliderPosition;
        Slider.IsTouched = false;
        Slider.ValueChanged += value =>
        {
            GetLastSliderValue = value;
            onMove?.Invoke(value);
        };
        Display(true, playSounds: false);
    }

    /// <summary>
    /// A horizontal scale about the node's own centre: the further parts, the end marks "AnchorLine_Min" and
    /// "AnchorLine_Max" with the anchor texts, the slider, and the centre text below it.
    /// </summary>
    protected static Node HorizontalScale<T>(Node slider, params IEnumerable<Node?> parts)
        where T : SliderPercentageBase, new() =>
        new Node(typeof(T).Name, parts)
            .Add(
                Kit.Notch("AnchorLine_Min", textName: "AnchorText_Min").At(-TrackLength / 2, 0),
                Kit.Notch("AnchorLine_Max", textName: "AnchorText_Max").At(TrackLength / 2, 0),
                slider.Size(TrackLength, 88),
                Kit.Body("Text").Muted().Aligned(TextAlignment.Top).Size(640, 130).At(0, -165)
            )
            .Element<T>();
}
