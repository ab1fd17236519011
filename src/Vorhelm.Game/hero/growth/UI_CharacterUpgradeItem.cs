using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Game;

/// <summary>One stat's row on the upgrade screen.</summary>
public class UI_CharacterUpgradeItem : Component
{
    private const float ThousandsFrom = 100_000;

    // One layout builds the world's screen and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public UI_CharacterUpgradeItem() { }
#pragma warning restore CS8618

    public required Text txtBase;
    public required Text txtTarget;
    public required Text txtLevel;
    public required SceneObject arrow;

    /// <summary>One line per currency of <see cref="UpgradeCost.CURRENCY_IDS"/>.</summary>
    public required List<UI_CharacterUpgradeItemCurrency> listRequirementCurrency;

    /// <summary>Holds the lines other than Coin's.</summary>
    public SceneObject? bottomUICurrency;
    public CharacterUpgradeType type;
    public required SceneObject btnUpgrade;
    public required SceneObject statIcon;
    public required UI_CharacterUpgradeButtonHover buyButtonUI;
    public required SparkleBurst upgradeVfx;

    private Tween? textUpgradeTween;

    public virtual void Init(int currentLevel, int maxLevel, float baseNumber, float targetNumber, UpgradeInfor infor)
    {
        bottomUICurrency?.SetActive(false);
        foreach (var (line, currency) in listRequirementCurrency.Zip(UpgradeCost.CURRENCY_IDS))
        {
            var cost = infor.Cost.GetCostByCurrencyID(currency);
            line.SetActive(false);
            if (cost <= 0)
                continue;

            line.Init(currency, cost);
            if (currency != CurrencyType.Coin)
                bottomUICurrency?.SetActive(true);
        }

        ShowValue(currentLevel, maxLevel, baseNumber);
        txtTarget.Value = Format(targetNumber);
    }

    public void InitMaxValue(int maxLevel, float maxValue)
    {
        arrow.SetActive(false);
        txtTarget.SetActive(false);
        btnUpgrade.SetActive(false);
        ShowValue(maxLevel, maxLevel, maxValue);
    }

    /// <summary>Takes, for each cost line, whether the wallet covers it.</summary>
    public void UpdateButtonState(params bool[] covered)
    {
        SetButtonUpgradeInteracble(!covered.Contains(false));
        foreach (var (line, enough) in listRequirementCurrency.Zip(covered))
            line.UpdateStateEnoughToUse(enough);
    }

    /// <summary>Changes only the look: a press always tries to buy.</summary>
    public void SetButtonUpgradeInteracble(bool interactable) => buyButtonUI.SetState(interactable ? 1 : 0);

    public void Upgrade()
    {
        statIcon.CancelTweens();
        statIcon.ScaleTo(1.2f, 0.1f).OnComplete(() => statIcon.ScaleTo(0.9f, 0.3f).SetEase(Ease.OutBack));
        SoundManager.Instance.PlaySFX(SoundTag.upgradeStatSFX);
        if (!CharacterUpgradeManager.Instance.Upgrade(type))
            return;

        textUpgradeTween?.Cancel();
        txtTarget.Owner.LocalScale = Vector3.One;
        textUpgradeTween = txtTarget.Owner.PunchScale(new Vector3(0.5f), 0.2f, vibrato: 3);
        upgradeVfx.Play();
    }

    protected override void OnStarted() => buyButtonUI.Init(Upgrade);

    private void ShowValue(int level, int maxLevel, float value)
    {
        txtBase.Value = Format(value);
        txtLevel.Value = $"Lv.{level + 1}/{maxLevel + 1}";
    }

    private string Format(float amount)
    {
        var (shown, format, unit) = type switch
        {
            CriticalChance or DoubleAttackChane or TrippleAttackChane => (amount * 100, "F0", "%"),
            MoveSpeed => (amount * 100 + 100, "F0", "%"),
            AttackSpeed => (amount * 100, "F1", "%"),
            _ when amount >= ThousandsFrom => (amount / 1000, "0", "K"),
            _ => (amount, "0", ""),
        };
        return shown.ToString(format, CultureInfo.InvariantCulture) + unit;
    }
}
