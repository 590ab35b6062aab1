/*
 * Carries the locks through one countdown. ShowLocks comes first: it clears the four opened flags,
 * restores places, scales and first-stage pictures, and starts the entrance. SetFill then calls
 * the unlock methods as the elapsed share reaches 0.25, 0.5, 0.75 and 1; each raises its flag at
 * once, so the next frame's SetFill does not open the same lock again. Falling and hiding follow
 * in routines that run on beside the countdown.
 */
namespace Pravu.Games;

// The four locks of the ring: how they appear around a new item, and how each one opens and falls away.
public sealed partial class TreasureTrunkItemCounter
{
    /// <summary>
    /// The three prefixes end in 0 and take the stage number as their last digit: MainLockPrefix +
    /// 2 gives "tt_pirate-lock_02". The main lock has stages 1 to 6 and a small lock 1 to 3, the
    /// same counts that the template passes to Stages.
    /// </summary>
    public const string MainLockPrefix = "tt_pirate-lock_0";
    public const string SmallFillPrefix = "tt_small_lock-fill_0";
    public const string SmallLinesPrefix = "tt_small_lock-lines_0";

    private Vector3[]? _originalLockPositions;

    public UIElement UI_Lock_Main => field ??= Child<UIElement>("UI_Lock_Main");
    public UIElement UI_LockRipple_Main => field ??= Child<UIElement>("UI_LockRipple_Main");
    public UIImageHelper Image_Lock_Main => field ??= Child<UIImageHelper>("Image_Lock_Main");
    public UIElement UI_FullRingRipple => field ??= Child<UIElement>("UI_FullRingRipple");

    private UIElement[] SmallLocks =>
        field ??= [.. Enumerable.Range(1, 3).Select(n => Child<UIElement>($"UI_Lock_{n}"))];

    /// <summary>
    /// Index 0 is the main lock, 1 to 3 the small ones. The places are read once and kept, so the
    /// first read must come before a lock has dropped, or the lowered place would become its home.
    /// </summary>
    private Vector3[] OriginalLockPositions =>
        _originalLockPositions ??= [
            UI_Lock_Main.Object.LocalPosition,
            .. SmallLocks.Select(l => l.Object.LocalPosition),
        ];

    /// <summary>Closes the four locks, puts them back in place and brings them in one after another.</summary>
    public void ShowLocks()
    {
        (FirstLockUnlocked, SecondLockUnlocked, ThirdLockUnlocked, MainLockUnlocked) = (false, false, false, false);
        UI_Lock_Main.Object.LocalPosition = OriginalLockPositions[0];
        // The main lock opens by dropping this picture inside UI_Lock_Main, so the picture needs a
        // reset of its own.
        Image_Lock_Main.Object.LocalPosition = Vector3.Zero;
        for (var n = 1; n <= 3; n++)
        {
            SmallLocks[n - 1].Object.LocalPosition = OriginalLockPositions[n];
            // An earlier opening left the ripple at scale 3; without this the next one would have
            // nothing left to grow.
            Ripple(n).Object.LocalScale = Vector3.One;
            Fill(n).SetSprite(SmallFillPrefix + 1);
            Lines(n).SetSprite(SmallLinesPrefix + 1);
        }
        UI_FullRingRipple.Object.LocalScale = UI_LockRipple_Main.Object.LocalScale = Vector3.One;
        Image_Lock_Main.SetSprite(MainLockPrefix + 1);
        ColorUpdateAction?.Invoke(1);
        Run(LockAppearanceSequence());
    }

    public void UnlockFirstLock() => UnlockSmall(1, 2, 0.75f, TTSounds.RedLock, () => FirstLockUnlocked = true);

    public void UnlockSecondLock() => UnlockSmall(2, 3, 0.5f, TTSounds.YellowLock, () => SecondLockUnlocked = true);

    public void UnlockThirdLock() => UnlockSmall(3, 4, 0.25f, TTSounds.GreenLock, () => ThirdLockUnlocked = true);

    public void UnlockMainLock()
    {
        // Besides stopping a second opening, this flag lets CountdownSequence run on through a
        // pause.
        MainLockUnlocked = true;
        ProgressArrow.Active = false;
        ColorUpdateAction?.Invoke(0);
        Run(BigUnlockSequence());
        PlaySound(TTSounds.BigLock);
    }

    /// <summary>The main lock as the first lock has opened; nothing in the game calls it.</summary>
    public void Unlock1()
    {
        Image_Lock_Main.SetSprite(MainLockPrefix + 2);
        Fill(1).SetSprite(SmallFillPrefix + 2);
    }

    /// <summary>
    /// The main lock's stage is one ahead of the lock number, as stage 1 is the untouched lock: the
    /// second small lock brings stage 3 and a veil of 1 - 2 × 0.25 = 0.5.
    /// </summary>
    private void UnlockSmall(int lockNumber, int mainStage, float veil, string sound, Action markOpen)
    {
        markOpen();
        Image_Lock_Main.SetSprite(MainLockPrefix + mainStage);
        ColorUpdateAction?.Invoke(veil);
        Run(UnlockSequence(SmallLocks[lockNumber - 1], Fill(lockNumber), Lines(lockNumber), Ripple(lockNumber)));
        PlaySound(sound);
    }

    /// <summary>
    /// The small locks come in at about 0.1, 0.2 and 0.3 seconds, the main lock and the arrow at
    /// 0.4.
    /// </summary>
    private Routine LockAppearanceSequence()
    {
        foreach (var smallLock in SmallLocks)
        {
            yield return Wait.Seconds(0.1f);
            smallLock.Display(true);
            smallLock.Punch(1, 0.3f);
        }
        yield return Wait.Seconds(0.1f);
        UI_Lock_Main.Display(true);
        UI_Lock_Main.Punch(1, 0.3f);
        ProgressArrow.Active = true;
        ProgressArrow.Angle = -ArrowOffset;
    }

    private Routine UnlockSequence(UIElement lockUI, UIImageHelper lockImage, UIImageHelper lockLines, UIElement ripple)
    {
        ripple.Display(true);
        ripple.ScaleTo(3, 1);
        lockImage.SetSprite(SmallFillPrefix + 2);
        lockLines.SetSprite(SmallLinesPrefix + 2);
        yield return Wait.Seconds(0.5f);
        ripple.Display(false);
        lockImage.SetSprite(SmallFillPrefix + 3);
        lockLines.SetSprite(SmallLinesPrefix + 3);
        // Moves the whole lock, fill, lines and ripple together, which is why ShowLocks restores
        // the parent's place.
        lockUI.MoveBy(new Vector2(0, -LockDropDistance), 1);
        yield return Wait.Seconds(0.5f);
        lockUI.Display(false);
    }

    private Routine BigUnlockSequence()
    {
        UI_FullRingRipple.Display(true);
        UI_LockRipple_Main.Display(true);
        UI_LockRipple_Main.ScaleTo(3, 1);
        UI_FullRingRipple.ScaleTo(1.1f, 1);
        Image_Lock_Main.SetSprite(MainLockPrefix + 5);
        yield return Wait.Seconds(0.5f);
        UI_FullRingRipple.Display(false);
        UI_LockRipple_Main.Display(false);
        Image_Lock_Main.SetSprite(MainLockPrefix + 6);
        Image_Lock_Main.MoveBy(new Vector2(0, -LockDropDistance), 1);
        yield return Wait.Seconds(0.5f);
        UI_Lock_Main.Display(false);
    }

    private UIElement Ripple(int n) => Child<UIElement>($"UI_LockRipple_{n}");

    private UIImageHelper Fill(int n) => Child<UIImageHelper>($"Image_Lock_{n}");

    private UIImageHelper Lines(int n) => Child<UIImageHelper>($"Image_LockLines_{n}");
}
