/*
 * Shows one weapon, which Open(Weapon) stores and UpdateAllUI then paints from that field.
 * UpdateUi is the last step of that and can run alone to redraw what depends on the slot's level:
 * the price, the upgrade buttons and the power. The button handlers read the same field when
 * tapped and leave the work to WeaponManager and SlotUpgradeManager. A subclass can change the
 * listed bonuses and the counted bonuses independently.
 */
namespace Vorhelm.Game;

/// <summary>The details of one weapon, from which it is equipped or unequipped and its slot is upgraded.</summary>
public class WeaponDetailPopup : UIPanel
{
    private const string Green = "#228B22";

    public Weapon weapon = new();
    public Button btnClose = null!;
    public Button btnCloseBG = null!;
    public Button btnEquip = null!;
    public Button btnUnequip = null!;
    public Button btnUpgrade = null!;
    public Button btnAutoUpgrade = null!;
    public List<Sprite> spritesBGRarity = null!;

    /// <summary>Melee, ranged.</summary>
    public List<Sprite> spritesTagRanged = null!;

    /// <summary>Light, medium, heavy.</summary>
    public List<Sprite> spritesTagHeavy = null!;
    public Text txtWeaponName = null!;
    public Image img_WeaponIcon = null!;
    public Image img_BGType = null!;
    public Text txtLevel = null!;
    public Text txtType = null!;
    public Text txtRarity = null!;
    public Image imgRarity = null!;
    public Text txtTag1 = null!;
    public Image imgTag1 = null!;
    public Text txtTag2 = null!;
    public Image imgTag2 = null!;
    public Text txtWeaponPower = null!;
    public List<UI_BonusStatsItem> bonusStatsItems = null!;
    public Text txtCoinRequired = null!;
    public Text txtRuneRequired = null!;
    public Text txtOpalRequired = null!;
    public Text txtEmeraldRequired = null!;
    public Text txtSapphireRequired = null!;
    public Text txtRubyRequired = null!;
    public Text txtPowerBonus = null!;

    /// <summary>Holds <see cref="currencyHold"/>, the price, and <see cref="max"/>, which replaces it at the top level.</summary>
    public SceneObject matHolder = null!;
    public SparkleBurst vfxFlash = null!;
    public SceneObject currencyHold = null!;
    public SceneObject max = null!;

    private static WeaponManager Armoury => WeaponManager.Instance;

    /// <summary>The bonuses that get a row.</summary>
    protected virtual IEnumerable<StatType> ListedBonuses => weapon.list_weapon_stat_bonus;

    /// <summary>The bonuses that count towards the power shown.</summary>
    protected virtual IEnumerable<StatType> CountedBonuses => weapon.list_weapon_stat_bonus;

    public void Open(Weapon weapon)
    {
        // Drops an equip choice still in progress before another weapon is shown.
        Armoury.CancelEquipWeapon();
        Open();
        // Has to be set before UpdateAllUI, which reads the field and takes no argument.
        this.weapon = weapon;
        UpdateAllUI();
    }

    /// <summary>Only to be looked at: the screens that open it so have no slots to act on.</summary>
    public void HideActions()
    {
        // Call this after Open(Weapon), because UpdateAllUI and UpdateUi set the visibility of
        // these same buttons again.
        foreach (var button in new[] { btnEquip, btnUnequip, btnUpgrade, btnAutoUpgrade })
            button.SetActive(false);
    }

    public virtual void UpdateAllUI()
    {
        // Inside the Lunar Realm a weapon already used today cannot be equipped; elsewhere
        // hasUsedToday has no effect.
        btnEquip.SetActive(!weapon.IsEquipped && !(LunarRealmManager.IsInside && weapon.hasUsedToday));
        btnUnequip.SetActive(weapon.IsEquipped);
        ShowIdentity();
        ShowTags();
        Fill(bonusStatsItems, ListedBonuses);

        UpdateUi();
    }

    public override void Close()
    {
        Armoury.CancelEquipWeapon();
        base.Close();
    }

    public void UpdateUi()
    {
        // The level belongs to the slot, not to the weapon, so an unequipped weapon counts as
        // level 0. The stored level is one below the one shown: a slot at 4 reads "Lv.5" and asks
        // for the upgrade data of 5.
        var level = weapon.IsEquipped ? SlotWeaponData.Instance.slotsWeapon[weapon.slotID].level : 0;
        var next = SlotUpgradeManager.Instance.GetUpgradeData(level + 1);
        var isOffered = weapon.IsEquipped && SlotUpgradeManager.IsOpen;

        txtLevel.Value = $"Lv.{level + 1}";
        matHolder.SetActive(isOffered);
        btnUpgrade.SetActive(isOffered && next != null);
        btnAutoUpgrade.SetActive(isOffered && next != null);
        // Null upgrade data means there is no further level. The price then gives way to the max
        // label, both upgrade buttons stay hidden, and a default cost is passed on.
        currencyHold.SetActive(next != null);
        max.SetActive(next == null);
        ShowPrice(next?.Cost ?? default);
        UpdateWeaponPowerDisplay(weapon);
    }

    public void UpdateWeaponPowerDisplay(Weapon weapon)
    {
        // Bonus shares are summed first and then applied once to the base power, so they do not
        // compound: 1000 with shares of 0.1 and 0.05 gives 1150.
        var own = WeaponAscendManager.Instance.GetCurrentBasePower(weapon);
        var boosted = own + own * CountedBonuses.Sum(bonus => bonus.PowerShare);
        if (weapon.IsEquipped)
        {
            // External changes count only while the weapon is equipped. The multiplier has a lower
            // bound and a negative additive counts as 0. The additive comes second, so it is not
            // multiplied.
            boosted *= MathF.Max(weapon.externalPowerMultiplier, Weapon.LowestPowerMultiplier);
            boosted += MathF.Max(weapon.externalPowerAdditive, 0);
        }

        // Both numbers are rounded before they are compared, so a bonus too small to change the
        // whole number shows no bonus text. A total of 1150 over a base of 1000 reads
        // "(1000+150)".
        var (total, plain) = (Maths.RoundToInt(boosted), Maths.RoundToInt(own));
        txtWeaponPower.Value = $"{total}";
        txtPowerBonus.SetActive(total != plain);
        if (total > plain)
            txtPowerBonus.Value = $"({plain}+<color={Green}>{total - plain}</color>)";
    }

    public void EquipWeapon()
    {
        // Closes through the base class, which skips the CancelEquipWeapon call in this class's
        // Close, and then hands the weapon on to be equipped.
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

    protected static void Fill(List<UI_BonusStatsItem> rows, IEnumerable<StatType> bonuses)
    {
        // Zip stops at the shorter sequence. Hiding all rows first keeps the spare ones hidden:
        // with five rows and three bonuses, the last two stay off. Bonuses beyond the last row are
        // not shown.
        rows.ForEach(row => row.SetActive(false));
        foreach (var (row, bonus) in rows.Zip(bonuses))
            row.Init(bonus);
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(Close);
        btnCloseBG.OnClick.Add(Close);
        btnEquip.OnClick.Add(EquipWeapon);
        btnUnequip.OnClick.Add(UnEquipWeapon);
        // The lambdas read the weapon field at the moment of the tap, so handlers added once act
        // on whichever weapon is open.
        btnAutoUpgrade.OnClick.Add(() => SlotUpgradeManager.Instance.AutoUpgradeSlotToMax(weapon.slotID));
        btnUpgrade.OnClick.Add(() => SlotUpgradeManager.Instance.UpgradeSlot(weapon.slotID));
    }

    private void ShowIdentity()
    {
        txtWeaponName.Value = Armoury.GetWeaponName(weapon.idType, weapon.idRarity) ?? "";
        img_WeaponIcon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        img_BGType.Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
        txtRarity.Value = Armoury.GetWeaponRarityName(weapon.idRarity) ?? "";
        // The rarity is used directly as an index, so the list needs a sprite for each rarity that
        // can be shown.
        imgRarity.Sprite = spritesBGRarity[weapon.idRarity];
        txtType.Value = LocalizeManager.Instance.GetStringSync("wpType." + weapon.name);
    }

    private void ShowTags()
    {
        // The sprite lists start at enum value 1, hence the subtraction. A value of 0 becomes
        // index -1, for which ElementAtOrDefault returns null instead of throwing, and the
        // assignment is skipped.
        if (spritesTagRanged.ElementAtOrDefault((int)weapon.rangeType - 1) is { } range)
            (imgTag1.Sprite, txtTag1.Value) = (range, WeaponTags.NameOf(weapon.rangeType));

        if (spritesTagHeavy.ElementAtOrDefault((int)weapon.heavyType - 1) is { } weight)
            (imgTag2.Sprite, txtTag2.Value) = (weight, WeaponTags.NameOf(weapon.heavyType));
    }

    private void ShowPrice(UpgradeCost cost)
    {
        // Zip pairs these with UpgradeCost.CURRENCY_IDS by position, so the order here must match
        // the order there.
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
            // The fraction is dropped before comparing, so 99.9 held against 100 asked counts as
            // 99 and shows red. Holding exactly the price shows green.
            var held = MathF.Truncate(CurrencyManager.Instance.Balance(currency));
            var color = held < asked ? "red" : Green;
            line.Value = $"<color={color}>{numbers.FormatCurrency2(held)}</color> / {numbers.FormatCurrency2(asked)}";
            // Switches the text's parent, so whatever else sits under it goes too. A currency that
            // is not asked for disappears, but coins stay even at a price of 0.
            line.Owner.Parent!.SetActive(currency == CurrencyType.Coin || asked != 0);
        }
    }
}
