using System.Globalization;

namespace Pravu.UI;

// The decimal mark is a point on every machine, because that is the key that the field accepts.
// A number outside the limits is never rewritten: it stays as she typed it, the field says the range, and the entry
// gives no number (and its button stays off) until she changes it.
public partial class TextEntryPanel
{
    /// <summary>Digits beyond those of the upper limit that a field still takes, so that she sees her slip refused.</summary>
    private const int SpareDigits = 2;

    public float LowerLimit { get; set; }
    public float UpperLimit { get; set; }

    /// <summary>Invoked when she confirms or leaves a number that the limits take.</summary>
    public Action? AcceptedAction { get; set; }

    /// <summary>Invoked when a number under the lower limit is refused as she confirms or leaves it.</summary>
    public Action? LowerLimitAction { get; set; }

    /// <summary>Invoked when a number over the upper limit is refused as she confirms or leaves it.</summary>
    public Action? UpperLimitAction { get; set; }

    /// <summary>The unit of a time in seconds, in the patient's language.</summary>
    public static string Seconds => Texts.Get("text_number_unit_seconds");

    /// <summary>The unit of a time in minutes, in the patient's language.</summary>
    public static string Minutes => Texts.Get("text_number_unit_minutes");

    /// <summary>Said after the range in the message, as "L/min"; in the patient's language.</summary>
    public string Unit { get; set; } = "";

    /// <summary>Refuses a 0 in front of a number.</summary>
    public bool PrependingIntegerNotAllowed { get; set; } = true;

    public int Precision =>
        Configuration switch
        {
            TextEntryConfiguration.INTEGER => 0,
            TextEntryConfiguration.DOUBLE_PRECISION => 2,
            _ => 1,
        };

    public NumberRange Range => new(LowerLimit, UpperLimit, Unit);

    /// <summary>
    /// The entry as a number, if it is one within the limits. Use this to read it: a large one has grouping commas, and
    /// one outside the limits is no answer.
    /// </summary>
    public float? Number => Typed is { } number && !IsOutside(number) && !HasTooManyDecimals ? number : null;

    /// <summary>The entry as a whole number, if it is one within the limits.</summary>
    public int? WholeNumber => Number is { } number ? (int)number : null;

    /// <summary>What she typed, as a number, whether or not the limits take it.</summary>
    public float? Typed => Parse(GetValue());

    /// <summary>She typed a number that the limits refuse.</summary>
    public bool IsOutOfRange => !IsFreeText && Typed is { } number && (IsOutside(number) || HasTooManyDecimals);

    /// <summary>
    /// She typed more decimals than the field takes, as 17.5 where it takes whole numbers. Zeros at the end change
    /// nothing: a timer's 30.00 is a whole 30.
    /// </summary>
    private bool HasTooManyDecimals =>
        GetValue().IndexOf('.') is >= 0 and var point && GetValue()[(point + 1)..].TrimEnd('0').Length > Precision;

    /// <summary>The line under the field that says the range; shown only while a number is refused.</summary>
    public RichText? RangeMessage { get; private set; }

    /// <summary>The range is said on a line of the screen's own, which keeps its room while it says nothing.</summary>
    private bool _lineKeepsRoom;

    /// <summary>
    /// Says the range on <paramref name="line"/>, a line that the screen keeps where its words move nothing that she
    /// may press: beside the button, or with room kept for it. The line may say other things too; the field only
    /// empties what it said itself.
    /// </summary>
    public void SayRangeOn(RichText line)
    {
        ShowRange(false);
        // Said on the screen's own line, the range needs no room under the field: kept empty there, it pushed what
        // stands under the field out of its card.
        _lineInTheColumn?.DestroyNow();
        _lineInTheColumn = null;
        (RangeMessage, _lineKeepsRoom) = (line, true);
        ShowRange(IsOutOfRange);
    }

    /// <summary>The range stands on its line now.</summary>
    private bool _rangeSaid;

    private bool HasLimits => UpperLimit > LowerLimit;

    /// <summary>
    /// The text that says where the app's own number in the field came from, as "The timer read {0} seconds.", until she
    /// changes it: such a number is never called what she typed.
    /// </summary>
    private string? _readingKey;

    private bool _filling;

    /// <summary>
    /// The app's own number as it stands in the field, until she types: Return there does not take it on as hers. A
    /// click in the field of the walk's time and a stray Return passed the time on with nothing typed.
    /// </summary>
    private string? _filledIn;

    /// <summary>The field still holds the app's own number, untouched by her since it was filled in.</summary>
    protected bool HoldsTheAppsReading()
    {
        if (_filledIn != TextInput.Text)
            _filledIn = null;
        return _filledIn is not null;
    }

    /// <summary>
    /// Puts the app's own number in the field, as a timer's reading, with the text that says where it came from. Outside
    /// the range it is told so, with that text and the range, in grey until she confirms or leaves it.
    /// </summary>
    public void FillIn(string number, string readingKey)
    {
        (_readingKey, _filling) = (readingKey, true);
        SetEntryText(number);
        _filling = false;
        _filledIn = TextInput.Text;
        SayRangeOfReading();
    }

    private bool IsRefusedInRed =>
        RangeMessage is { Object.Active: true, Text: not "" } line && line.Color == Theme.Danger;

    // Not refused after a pause: only her own press or key refuses the app's number.
    private void SayRangeOfReading()
    {
        if (!HasStarted || _readingKey is null)
            return;
        ShowRange(IsOutOfRange, onItsWay: true);
        _onItsWay = false;
    }

    /// <param name="unit">Said after the range, in her language; a panel that serves several screens forgets the last.</param>
    public void SetLimits(float low, float high, string unit = "")
    {
        (LowerLimit, UpperLimit, Unit, _roomMeasuredAt) = (low, high, unit, 0);
        ShowUnitBeside(false);
        RefreshButton();
        if (HasStarted)
            KeepRoomForTheRange();
        if (RangeMessage is { Object.Active: true } && (!_lineKeepsRoom || _rangeSaid))
            ShowRange(IsOutOfRange);
    }

    public const string UnitBesideName = "UnitBeside";

    /// <summary>The panel widens by this much for the unit beside its field.</summary>
    private const float UnitRoom = 220;

    /// <summary>
    /// Says the unit beside the field, where the question alone said it, until the limits are set again: a number
    /// measured in another unit would otherwise be typed as this one.
    /// </summary>
    public void SayUnitBeside() => ShowUnitBeside(Unit != "");

    private void ShowUnitBeside(bool shown)
    {
        if (Find<RichText>(UnitBesideName, includeInactive: true) is not { } label || label.Object.Active == shown)
            return;
        (label.Text, label.Object.Active) = (Unit, shown);
        Object.Width += shown ? UnitRoom : -UnitRoom;
    }

    public void SetLowerLimitAction(Action? action) => LowerLimitAction = action;

    public void SetUpperLimitAction(Action? action) => UpperLimitAction = action;

    /// <summary>Completes a half-typed number, and says the range when the number is outside it.</summary>
    public void FormatText()
    {
        if (IsFreeText)
            return;

        var text = GetValue();
        if (text is "." or "0." or ".0")
            TextInput.Text = "0.0";
        else if (Typed is not null)
            TextInput.Text = text switch
            {
                [.., '.'] => text + "0",
                ['.', ..] => "0" + text,
                _ => text,
            };
        Refuse(IsOutOfRange);
        if (Number is not null)
            AcceptedAction?.Invoke();
    }

    private static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number) ? number : null;

    private string WithPrecision(float number) => number.ToString($"F{Precision}", CultureInfo.InvariantCulture);

    private bool IsOutside(float number) => HasLimits && (number < LowerLimit || number > UpperLimit);

    private bool IsNextCharacterValid(string text, int index, char character)
    {
        if (IsFreeText)
            return Kyv_TextInputValidator.IsAllowed(character);
        if (character == '.')
            return !text.Contains('.');
        // A minus sign is kept where she typed it, first, so that a number under the range is refused, not turned into
        // the number without its sign; a field with no range has nothing to refuse it with, and takes none.
        if (character == '-')
            return HasLimits && index == 0 && !text.StartsWith('-');
        return char.IsAsciiDigit(character) && (text is "" or "-" || AcceptsDigit(text, index, character));
    }

    private bool AcceptsDigit(string text, int index, char digit)
    {
        var point = text.IndexOf('.');
        // A few decimals more than the field takes, so that she sees them refused rather than dropped.
        if (point >= 0 && index > point)
            return text.Length - point - 1 < Precision + SpareDigits;

        var makesLeadingZero =
            index == 0 ? digit == '0' && point != 0 && PrependingIntegerNotAllowed : point < 0 && Parse(text) == 0;
        return !makesLeadingZero && !HasRoomForNoMoreDigits(text);
    }

    // A field takes a few digits more than its limit has, never endless ones: each is refused with the range anyway.
    private bool HasRoomForNoMoreDigits(string text)
    {
        if (!HasLimits)
            return false;
        var whole = text.Split('.')[0].Count(char.IsAsciiDigit);
        return whole >= WholeDigits(UpperLimit) + SpareDigits;
    }

    private static int WholeDigits(float number) =>
        Math.Max(1, MathF.Floor(number).ToString(CultureInfo.InvariantCulture).Length);

    /// <summary>When she last changed the number, in real time, as the wheels count her pause.</summary>
    private double _typedAt;

    /// <summary>The range is said in grey, as her number may still grow into it.</summary>
    private bool _onItsWay;

    // As on the wheels: a number that more digits may still bring into the range, as her 3 on the way to 300, is told
    // the range in grey; once no digit can mend it, once she pauses, and once she confirms or leaves, it is refused in
    // red with what she typed.
    private void WatchLimits()
    {
        if (!_filling)
            _readingKey = null;
        if (TextIsValid && Typed is null)
            Log.Warning("Text was not a float value");
        _typedAt = Time.RealNow;
        if (!IsOutOfRange)
            Refuse(false);
        else
            ShowRange(true, onItsWay: MayGrow);
    }

    private void RefuseAfterAPause()
    {
        if (_onItsWay && Time.RealNow - _typedAt > FlexibleSpinnerBase.PauseSeconds)
            ShowRange(true);
    }

    /// <summary>
    /// More digits after hers may still make a number that the field takes; a lone 0 can take no more, and a number
    /// with a point or a sign only grows in its decimals.
    /// </summary>
    private bool MayGrow =>
        GetValue() is var text
        && text != "0"
        && !HasTooManyDecimals
        && !HasRoomForNoMoreDigits(text)
        && Range.Grows(text);

    /// <summary>The button whose press says the range of a refused number.</summary>
    private Button? _saysRange;

    // A press on the button that a refused number holds back says the range, as Enter and leaving the field do: a
    // number under the range, which more digits may yet mend, is not refused while she types, and a held button that
    // did nothing would leave her without a reason.
    private void SayRangeOnHeldPress()
    {
        if (Button is not { } button || button == _saysRange)
            return;
        _saysRange = button;
        UIHelper.UIElementAddEventCallback(
            button,
            PointerEventType.PointerDown,
            _ =>
            {
                if (button == Button && IsOutOfRange)
                    Refuse(true);
            }
        );
    }

    private void Refuse(bool refused)
    {
        if (refused && Typed is { } number && IsOutside(number))
            (number > UpperLimit ? UpperLimitAction : LowerLimitAction)?.Invoke();
        ShowRange(refused);
    }

    // A field of whole numbers says so whatever she typed: had 31 been refused as "a number from 0 to 30", she could
    // have tried 12.5 next and been refused again.
    private string RefusalMessage =>
        Precision == 0 || HasTooManyDecimals ? Range.DecimalsMessage(Precision) : Range.Message;

    // Quoted as the field shows it, with her language's decimal mark.
    private string ShownValue => GetValue().Replace('.', TextInput.ShownDecimalMark);

    private void ShowRange(bool shown, bool onItsWay = false)
    {
        _onItsWay = shown && onItsWay;
        if (!shown && RangeMessage is null)
            return;
        var message = RangeMessage ??= BuildRangeMessage();
        if (shown)
            (message.Text, message.Color) = (_readingKey, onItsWay) switch
            {
                ({ } key, _) => (
                    Texts.Get(key).Replace("{0}", ShownValue) + " " + RefusalMessage,
                    onItsWay ? Theme.MutedInk : Theme.Danger
                ),
                (null, true) => (RefusalMessage, Theme.MutedInk),
                (null, false) => (NumberRange.Quoting(ShownValue, RefusalMessage), Theme.Danger),
            };
        if (_lineKeepsRoom)
        {
            if (!shown && _rangeSaid)
                message.Text = "";
            message.Object.Active |= shown;
            RevealWhenSaid(shown && !_rangeSaid);
            _rangeSaid = shown;
            return;
        }
        if (message.Object.Active == shown)
            return;
        message.Object.Active = shown;
        RevealWhenSaid(shown);
    }

    // In a list that scrolls, a message that came under its edge would say nothing. It is shown once the list has
    // made room for it.
    private void RevealWhenSaid(bool said)
    {
        if (said && FindInParents<ScrollView>() is { } list && RangeMessage is { } message)
            After(Wait.Frame, () => list.Reveal(message.Object));
    }

    /// <summary>
    /// In a column, the line under the field is there from the start, empty, so that what lies under it stays where
    /// she aims when a refusal comes or goes.
    /// </summary>
    private void KeepRoomForTheRange()
    {
        if (IsFreeText || !HasLimits || RangeMessage is not null || Column() is null)
            return;
        RangeMessage = BuildRangeMessage();
        (RangeMessage.Text, RangeMessage.Object.Active, _lineKeepsRoom) = ("", true, true);
    }

    /// <summary>The line that the field put in its column, beside itself or its row rather than under it.</summary>
    private SceneObject? _lineInTheColumn;

    // The line is the field's sibling, or its row's, so it is not hidden or destroyed with them: a list that refills its
    // rows would keep an empty line for every row that it ever had, and push the new rows out of view.
    protected override void OnEnable() => ShowKeptRoom(true);

    protected override void OnDisable() => ShowKeptRoom(false);

    protected override void OnDestroy()
    {
        _lineInTheColumn?.DestroyNow();
        // A refusal said on the screen's own line goes with its field, as a row that the list no longer has.
        if (_rangeSaid && RangeMessage is { IsDestroyed: false } line)
            line.Text = "";
    }

    private void ShowKeptRoom(bool shown)
    {
        if (_lineKeepsRoom && _lineInTheColumn is { IsDestroyed: false } line)
            line.Active = shown;
    }

    /// <summary>The width of the kept line when its room was last measured.</summary>
    private float _roomMeasuredAt;

    // A refusal that wraps onto a second line would push down what lies under it, so the kept line has the room of the
    // longest refusal that the field can say at the line's width, in her language.
    private void KeepRoomForTheLongestRefusal()
    {
        if (
            !_lineKeepsRoom
            || _lineInTheColumn is not { IsDestroyed: false } line
            || line.Width <= 0
            || line.Width == _roomMeasuredAt
        )
            return;
        _roomMeasuredAt = line.Width;
        var text = line.Get<RichText>()!;
        var longest = LongestRefusals().Max(text.MeasureHeight) + text.Margin.Vertical;
        line.Get<LayoutElement>()!.MinHeight = Math.Max(Kit.BodyLineHeight, MathF.Ceiling(longest));
    }

    private IEnumerable<string> LongestRefusals()
    {
        var whole = new string('8', WholeDigits(Math.Max(UpperLimit, -LowerLimit)) + SpareDigits);
        var typed = $"-{whole}{TextInput.ShownDecimalMark}{new string('8', Precision + SpareDigits)}";
        return
        [
            NumberRange.Quoting(typed, Range.Message),
            NumberRange.Quoting(typed, Range.DecimalsMessage(Precision)),
        ];
    }

    /// <summary>The column that the field, or the row that holds it, stands in.</summary>
    private (SceneObject holder, SceneObject under)? Column()
    {
        var (holder, under) = (Object.Parent, Object);
        if (holder?.Get<VerticalLayoutGroup>() is null && holder?.Parent?.Get<VerticalLayoutGroup>() is not null)
            (holder, under) = (holder.Parent, holder);
        return holder?.Get<VerticalLayoutGroup>() is not null ? (holder, under) : null;
    }

    // In a column the line takes its own room under the field (or under the row that holds it); elsewhere it hangs
    // under the field.
    private RichText BuildRangeMessage()
    {
        var node = Kit.Body("RangeMessage").With<RichText>(text => text.Color = Theme.Danger).Inactive();
        if (Column() is var (holder, under))
        {
            var line = node.With<LayoutElement>(element => element.MinHeight = Kit.BodyLineHeight).Build(holder);
            line.SiblingIndex = under.SiblingIndex + 1;
            _lineInTheColumn = line;
            return line.Get<RichText>()!;
        }
        var hanging = node.Floats().Build(Object);
        hanging.SetAnchors(new(0.5f, 0), new(0.5f, 0));
        (hanging.Pivot, hanging.AnchoredPosition) = (new(0.5f, 1), new(0, -8));
        (hanging.Width, hanging.Height) = (Math.Max(Object.Width, 760), 84);
        var text = hanging.Get<RichText>()!;
        text.Alignment = TextAlignment.Top;
        return text;
    }
}
