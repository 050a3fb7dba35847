using Trel.Engine;
using Trel.Haptics;
using Trel.Tween;
using Trel.Tween.UI;
using Task = Trel.Tween.Task;

/// <summary>Shows the saved theme, and a meter that unlocks the next one step by step.</summary>
public sealed class BackgroundManager : SceneSingleton<BackgroundManager>
{
    public const string CURRENT_BACKGROUND = "CURRENT_BACKGROUND";
    public const string UNLOCK_STATUS = "UNLOCK_STATUS";

    public required BackgroundsList bgList;
    public int levelsToUnlockBackground = 1;
    public bool hasUnlockUI;
    public required MaterialRenderer background;
    public required Image backgroundUI;

    // The meter, which a manager without the unlock interface does without.
    public Image? image;
    public Image? imageFill;
    public Image? imagePop;
    public Label? percentageBox;
    public Animator? themeUnlockAnim;
    public bool hasPrice;
    public Label? priceText;

    private int bgIndex;
    private int unlockStatus;

    /// <summary>The fill at whose end a theme unlocks, while that is still to come.</summary>
    private Task? finalFill;

    public Background NextBackground => bgList.backgrounds[NextIndex].background;

    private int NextIndex => (bgIndex + 1) % bgList.backgrounds.Count;

    private float Progress => (float)unlockStatus / levelsToUnlockBackground;

    private Image Meter => imageFill ?? throw new InvalidOperationException($"{this} has an unlock meter but no image to fill.");

    public void SetupBackground()
    {
        var theme = bgList.backgrounds[bgIndex].background;
        (background.Material, backgroundUI.Sprite) = (theme.material, theme.texture);
    }

    /// <summary>Shows the next theme in the meter, and how near it is.</summary>
    public void SetupUI()
    {
        var next = NextBackground;
        (Meter.Sprite, Meter.Color, Meter.Fill) = (next.icon, next.color, Progress);
        image?.Sprite = next.icon;
        imagePop?.Sprite = next.icon;
        imagePop?.Color = next.color;
        ShowPercentage();
        if (hasPrice)
            priceText?.Text = $"{next.price}";
    }

    /// <summary>One step towards the next theme. With a meter it is animated, after that many scaled seconds.</summary>
    public void UpdateBackgroundStatus(float waitingTime)
    {
        if (hasUnlockUI)
            StartRoutine(FillImageRoutine(waitingTime));
        else
            UpdateUnlockStatus();
    }

    /// <summary>One step towards the next theme, at once and unseen.</summary>
    public void UpdateUnlockStatus()
    {
        if (TakeStep())
            UnlockSkin();
    }

    /// <summary>Takes all the steps that are left. Paying for them is the caller's business.</summary>
    public void BuyNextBackground()
    {
        SettleUnlock();
        unlockStatus = levelsToUnlockBackground - 1;
        UpdateBackgroundStatus(0);
    }

    /// <summary>Makes the next theme the saved one. It shows from the next set-up on.</summary>
    public void UnlockSkin()
    {
        HapticsProvider.Success();
        TakeNextTheme();
        if (themeUnlockAnim.Exists())
            themeUnlockAnim.SetBool("Unlocked", true);
    }

    protected override void OnFirstFrame()
    {
        // The list may have shrunk since the preferences were written, or they may have been edited.
        var saved = Preferences.GetInt(CURRENT_BACKGROUND);
        bgIndex = saved >= 0 && saved < bgList.backgrounds.Count ? saved : 0;
        unlockStatus = Math.Clamp(Preferences.GetInt(UNLOCK_STATUS), 0, levelsToUnlockBackground);

        // A meter saved full is a theme whose fill was cut short, by leaving the scene before it ended. It unlocks quietly,
        // for the meter shows the theme after it, which a flourish would seem to unlock.
        if (unlockStatus > 0 && unlockStatus >= levelsToUnlockBackground)
            TakeNextTheme();
        if (hasUnlockUI)
            SetupUI();
        SetupBackground();
    }

    private void TakeNextTheme()
    {
        finalFill?.OnComplete -= UnlockSkin;
        finalFill = null;

        (bgIndex, unlockStatus) = (NextIndex, 0);
        Preferences.SetInt(CURRENT_BACKGROUND, bgIndex);
        Preferences.SetInt(UNLOCK_STATUS, unlockStatus);
    }

    /// <summary>Unlocks a theme that only waits for its fill, so that what comes next counts towards the one after it.</summary>
    private void SettleUnlock()
    {
        if (finalFill is not null)
            UnlockSkin();
    }

    /// <returns>Whether the meter is full now.</returns>
    private bool TakeStep()
    {
        SettleUnlock();
        Preferences.SetInt(UNLOCK_STATUS, ++unlockStatus);
        return unlockStatus >= levelsToUnlockBackground;
    }

    private IEnumerator<Until> FillImageRoutine(float waitingTime)
    {
        yield return Until.Elapsed(waitingTime);

        var isFull = TakeStep();
        var fill = AnimateUI.Fill(Meter, Progress, 1, Easing.Type.QuadraticOut);
        if (isFull)
        {
            finalFill = fill;
            fill.OnComplete += UnlockSkin;
        }

        StartRoutine(IncreasePercentageComplete(2));
    }

    /// <summary>Keeps the text level with the fill. It outlasts the tween, and so settles on its end value.</summary>
    private IEnumerator<Until> IncreasePercentageComplete(float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FixedStep)
        {
            ShowPercentage();
            yield return Until.PhysicsStep;
        }
    }

    private void ShowPercentage() => percentageBox?.Text = $"{(int)(Meter.Fill * 100)}% completed";
}
