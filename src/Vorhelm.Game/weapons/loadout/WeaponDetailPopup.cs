namespace Vorhelm.Game;

/// <summary>The details of one weapon, from which it is equipped or unequipped and its slot is upgraded.</summary>
public class WeaponDetailPopup : UIPanel
{
    private const string Green = "#228B22";

    public Weapon weapon = new();
    public required Button btnClose;
    public required Button btnCloseBG;
    public required Button btnEquip;
    public required Button btnUnequip;
    public required Button btnUpgrade;
    public required Button btnAutoUpgrade;
    public required List<Sprite> spritesBGRarity;

    /// <summary>Melee, ranged.</summary>
    public required List<Sprite> spritesTagRanged;

    /// <summary>Light, medium, heavy.</summary>
    public required List<Sprite> spritesTagHeavy;
    public required Text txtWeaponName;
    public required Image img_WeaponIcon;
    public required Image img_BGType;
    public required Text txtLevel;
    public required Text txtType;
    public required Text txtRarity;
    public required Image imgRarity;
    public required Text txtTag1;
    public required Image imgTag1;
    public required Text txtTag2;
    public required Image imgTag2;
    public required Text txtWeaponPower;
    public required List<UI_BonusStatsItem> bonusStatsItems;
    public required Text txtCoinRequired;
    public required Text txtRuneRequired;
    public required Text txtOpalRequired;
    public required Text txtEmeraldRequired;
    public required Text txtSapphireRequired;
    public required Text txtRubyRequired;
    public required Text txtPowerBonus;

    /// <summary>Holds <see cref="currencyHold"/>, the price, and <see cref="max"/>, which replaces it at the top level.</summary>
    public required SceneObject matHolder;
    public required SparkleBurst vfxFlash;
    public required SceneObject currencyHold;
    public required SceneObject max;

    private static WeaponManager Armoury => WeaponManager.Instance;

    public void Open(Weapon weapon)
    {
        Armoury.CancelEquipWeapon();
        Open();
        this.weapon = weapon;
        btnEquip.SetActive(!weapon.IsEquipped && !(LunarRealmManager.IsInside && weapon.hasUsedToday));
        btnUnequip.SetActive(weapon.IsEquipped);
        ShowIdentity();
        ShowTags();
        bonusStatsItems.ForEach(row => row.SetActive(false));
        foreach (var (row, bonus) in bonusStatsItems.Zip(weapon.list_weapon_stat_bonus))
            row.Init(bonus);

        UpdateUi();
    }

    public override void Close()
    {
        Armoury.CancelEquipWeapon();
        base.Close();
    }

    public void UpdateUi()
    {
        var level = weapon.IsEquipped ? SlotWeaponData.Instance.slotsWeapon[weapon.slotID].level : 0;
        var next = SlotUpgradeManager.Instance.GetUpgradeData(level + 1);
        var isOffered = weapon.IsEquipped && SlotUpgradeManager.IsOpen;

        txtLevel.Value = $"Lv.{level + 1}";
        matHolder.SetActive(isOffered);
        btnUpgrade.SetActive(isOffered && next != null);
        btnAutoUpgrade.SetActive(isOffered && next != null);
        currencyHold.SetActive(next != null);
        max.SetActive(next == null);
        ShowPrice(next?.Cost ?? default);
        UpdateWeaponPowerDisplay(weapon);
    }

    public void UpdateWeaponPowerDisplay(Weapon weapon)
    {
        var own = WeaponAscendManager.Instance.GetCurrentBasePower(weapon);
        var boosted = own + own * weapon.list_weapon_stat_bonus.Sum(bonus => bonus.PowerShare);
        if (weapon.IsEquipped)
        {
            boosted *= MathF.Max(weapon.externalPowerMultiplier, Weapon.LowestPowerMultiplier);
            boosted += MathF.Max(weapon.externalPowerAdditive, 0);
        }

        var (total, plain) = (Maths.RoundToInt(boosted), Maths.RoundToInt(own));
        txtWeaponPower.Value = $"{total}";
        txtPowerBonus.SetActive(total != plain);
        if (total > plain)
            txtPowerBonus.Value = $"({plain}+<color={Green}>{total - plain}</color>)";
    }

    public void EquipWeapon()
    {
        base.Close();
        Armoury.StartEquipWeapon(weapon);
        TutorialManager.Instance.SolveEquipNewWeapon(3);
        TutorialManager.Instance.SolveEquipSupportWeapon(3);
    }

    public void UnEquipWeapon()
    {
        base.Close();
        Armoury.UnequipWeapon(weapon, canShowPowerChange: true, autoSave: true, autoUpdateUI: true);
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(Close);
        btnCloseBG.OnClick.Add(Close);
        btnEquip.OnClick.Add(EquipWeapon);
        btnUnequip.OnClick.Add(UnEquipWeapon);
        btnAutoUpgrade.OnClick.Add(() => SlotUpgradeManager.Instance.AutoUpgradeSlotToMax(weapon.slotID));
        btnUpgrade.OnClick.Add(() => SlotUpgradeManager.Instance.UpgradeSlot(weapon.slotID));
    }

    private void ShowIdentity()
    {
        txtWeaponName.Value = Armoury.GetWeaponName(weapon.idType, weapon.idRarity) ?? "";
        img_WeaponIcon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        img_BGType.Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
        txtRarity.Value = Armoury.GetWeaponRarityName(weapon.idRarity) ?? "";
        imgRarity.Sprite = spritesBGRarity[weapon.idRarity];
        txtType.Value = LocalizeManager.Instance.GetStringSync("wpType." + weapon.name);
    }

    private void ShowTags()
    {
        if (spritesTagRanged.ElementAtOrDefault((int)weapon.rangeType - 1) is { } range)
            (imgTag1.Sprite, txtTag1.Value) = (range, WeaponTags.NameOf(weapon.rangeType));

        if (spritesTagHeavy.ElementAtOrDefault((int)weapon.heavyType - 1) is { } weight)
            (imgTag2.Sprite, txtTag2.Value) = (weight, WeaponTags.NameOf(weapon.heavyType));
    }

    private void ShowPrice(UpgradeCost cost)
    {
        Text[] lines =
        [
            txtCoinRequired,
            txtRuneRequired,
            txtOpalRequired,
            txtEmeraldRequired,
            txtSapphireRequired,
            txtRubyRequired,
        ];
        var numbers = FunctionManager.Instance;
        foreach (var (line, currency) in lines.Zip(UpgradeCost.CURRENCY_IDS))
        {
            var asked = cost.GetCostByCurrencyID(currency);
            var held = MathF.Truncate(CurrencyManager.Instance.Balance(currency));
            var color = held < asked ? "red" : Green;
            line.Value = $"<color={color}>{numbers.FormatCurrency2(held)}</color> / {numbers.FormatCurrency2(asked)}";
            line.Owner.Parent!.SetActive(currency == CurrencyType.Coin || asked != 0);
        }
    }
}
