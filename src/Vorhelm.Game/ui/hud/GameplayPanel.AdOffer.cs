/*
 * Shows an ad offer's reward and the time it has left. SetSliderAdsCurrency takes the remaining
 * and the total time and updates the slider, the seconds, the tint and the icon's pulse; from five
 * seconds down it changes to the alert colour and a faster pulse. It can be called repeatedly,
 * because the last second shown and the current pulse are remembered and only a change rewrites
 * the text or restarts the tween. ResetAdsCurrencyVisuals puts the bubble back to rest.
 */
namespace Vorhelm.Game;

// The bubble that offers a currency for an ad, and grows urgent as its time runs out.
public partial class GameplayPanel
{
    private const float AdAlertSeconds = 5;

    public Button btnAdsCurrency = null!;
    public Slider sldAdsCurrency = null!;
    public SceneObject iconAds = null!;
    public SceneObject taptogetFree = null!;
    public Text txtAdsCurrencyTime = null!;
    public Text txtAdsCurrencyReward = null!;
    public Image imgIconReward = null!;
    public Color adsCurrencyAlertColor = new(0.95f, 0.25f, 0.25f, 1);

    public Sprite RewardCoin = null!;
    public Sprite RewardSoul = null!;
    public Sprite RewardRunes = null!;
    public Sprite RewardOpal = null!;
    public Sprite RewardEmerald = null!;
    public Sprite RewardSapphire = null!;
    public Sprite RewardRuby = null!;
    public Sprite RewardTopaz = null!;

    private Tween? adsCurrencyIconTween;
    private Image? adsCurrencyFillImage;
    private Color adsCurrencyFillDefaultColor;
    private Color adsCurrencyTimeDefaultColor;
    private bool adsCurrencyColorsCached;
    private AdsCurrencyAnimState adsCurrencyAnimState;
    /// <summary>
    /// Starts at -1, which no remaining time of zero or more truncates to, so the first call writes
    /// the label.
    /// </summary>
    private int adSecondsShown = -1;

    private enum AdsCurrencyAnimState
    {
        None,
        Gentle,
        Fast,
    }

    public void SetSliderAdsCurrency(float time, float maxtime)
    {
        // maxtime must not be zero. With 15 seconds left of 60 the slider stands at 0.25.
        sldAdsCurrency.Value = time / maxtime;
        // The cast drops the fraction, so 4.9 and 4.2 both read 4s and the text is set once for
        // that second. The assignment inside the string records what is shown.
        if (adSecondsShown != (int)time)
            txtAdsCurrencyTime.Value = $"{adSecondsShown = (int)time}s";
        TintAdTimer(time <= AdAlertSeconds);
        SetAdsCurrencyIconAnim(time <= AdAlertSeconds);
    }

    public void ResetAdsCurrencyVisuals()
    {
        StopAdPulse();
        TintAdTimer(false);
        iconAds.SetActive(true);
        taptogetFree.SetActive(false);
    }

    public void SetValueReward(CurrencyType type, int amount)
    {
        txtAdsCurrencyReward.Value = $"{amount}";
        // A currency without a case, such as Crystal, changes the amount but keeps the picture
        // already there.
        imgIconReward.Sprite = type switch
        {
            CurrencyType.Coin => RewardCoin,
            CurrencyType.Runes => RewardRunes,
            CurrencyType.Opal => RewardOpal,
            CurrencyType.WeaponSoul => RewardSoul,
            CurrencyType.Emerald => RewardEmerald,
            CurrencyType.Sapphire => RewardSapphire,
            CurrencyType.Ruby => RewardRuby,
            CurrencyType.Topaz => RewardTopaz,
            _ => imgIconReward.Sprite,
        };
    }

    private void CacheAdsCurrencyVisuals()
    {
        // The default colours must be read once, before the first tint; read later, they could be
        // the alert colour. White only fills in for a slider without a fill image, which is never
        // tinted.
        if (adsCurrencyColorsCached)
            return;

        adsCurrencyColorsCached = true;
        adsCurrencyFillImage = sldAdsCurrency.Fill;
        adsCurrencyFillDefaultColor = adsCurrencyFillImage?.Color ?? Color.White;
        adsCurrencyTimeDefaultColor = txtAdsCurrencyTime.Color;
    }

    private void TintAdTimer(bool isUrgent)
    {
        CacheAdsCurrencyVisuals();
        adsCurrencyFillImage?.Color = isUrgent ? adsCurrencyAlertColor : adsCurrencyFillDefaultColor;
        txtAdsCurrencyTime.Color = isUrgent ? adsCurrencyAlertColor : adsCurrencyTimeDefaultColor;
    }

    private void SetAdsCurrencyIconAnim(bool isFast)
    {
        var wanted = isFast ? AdsCurrencyAnimState.Fast : AdsCurrencyAnimState.Gentle;
        // Returning here lets a running pulse continue; restarting it on each call would hold the
        // icon near its normal size.
        if (wanted == adsCurrencyAnimState)
            return;

        // Must come before the new state is stored, because StopAdPulse sets it back to None.
        StopAdPulse();
        adsCurrencyAnimState = wanted;
        // The time covers one direction only. With the yoyo loop a full beat takes 0.7 seconds
        // when fast and 1.5 when gentle.
        var (scale, seconds) = isFast ? (1.15f, 0.35f) : (1.08f, 0.75f);
        adsCurrencyIconTween = imgIconReward
            .Owner.ScaleTo(scale, seconds)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    private void StopAdPulse()
    {
        adsCurrencyIconTween?.Cancel();
        adsCurrencyAnimState = AdsCurrencyAnimState.None;
        // Cancelling can leave the icon at any size between the two ends, so its scale is restored
        // by hand.
        imgIconReward.Owner.LocalScale = Vector3.One;
    }
}
