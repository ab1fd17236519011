/*
 * Spends what the hero has earned, one chore at a time. DoesChore takes the first chore whose
 * button is shown and whose wish holds, or heads for the night or the realm. The chosen method
 * opens its screen and buys in a loop, asking the same wish again after each purchase, so it stops
 * when the money or the need runs out. CanSpare keeps back what the current mission needs from
 * purchases that it does not ask for.
 */
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Playtest;

// Turning what was earned into strength.
internal sealed partial class Bot
{
    private const float ChorePause = 5;
    private const float LongestShow = 12;
    private const int SoulsWorthATrip = 25;

    /// <summary>How much more than for the others it is willing to pay for a level.</summary>
    private static readonly Dictionary<CharacterUpgradeType, float> Liking = new()
    {
        [Atk] = 1.6f,
        [HP] = 1,
        [LimitCargo] = 1.2f,
        [HPRecovery] = 0.5f,
        [CriticalChance] = 0.9f,
        [MoveSpeed] = 1.1f,
        [AttackSpeed] = 0.7f,
        [DoubleAttackChane] = 1.1f,
        [TrippleAttackChane] = 1.3f,
    };

    private float nextChoreAt;

    private static CharacterUpgradeManager Stats => CharacterUpgradeManager.Instance;

    private static GachaManager Forge => GachaManager.Instance;

    private static WeaponManager Armoury => WeaponManager.Instance;

    private static SkillManager Skills => SkillManager.Instance;

    /// <summary>
    /// Reads entries 1 to 6, so the list must hold at least seven.
    /// </summary>
    private static UpgradeCost ForgePrice =>
        Forge.GetListCurrencyRequirement() is var needs
            ? new(needs[1], needs[2], needs[3], needs[4], needs[5], needs[6])
            : default;

    /// <summary>
    /// Says nothing of the price: NextStat and WantsForgeLevel each add their own test of it.
    /// </summary>
    private static bool IsForgeRipe =>
        Missions.MissionID >= Missions.level_Tutorial_UpgradeGacha
        && Forge.level < Forge.maxLevel
        && Forge.gachaUsed >= Forge.FusesNeeded;

    /// <summary>
    /// Of the unlocked slots that hold a weapon, the one with the lowest level, and the first of
    /// equals. With no weapon in use it falls back to slot 0, since MinBy would throw on an empty
    /// sequence of numbers.
    /// </summary>
    private static int WeakestSlot =>
        Enumerable
            .Range(0, Armoury.maxUnlockAvailable)
            .Where(slot => Armoury.currentWeaponUsingInGame[slot] != null)
            .DefaultIfEmpty()
            .MinBy(slot => SlotWeaponData.Instance.slotsWeapon[slot].level);

    /// <summary>
    /// Null when slot upgrades are not open or there is no data for the next level.
    /// </summary>
    private static UpgradeCost? SlotPrice =>
        SlotUpgradeManager.IsOpen
            ? SlotUpgradeManager
                .Instance.GetUpgradeData(SlotWeaponData.Instance.slotsWeapon[WeakestSlot].level + 1)
                ?.Cost
            : null;

    private static UpgradeCost PriceOf(CharacterUpgradeType stat) =>
        Stats.GetUpgradeInfoByIndex((int)stat)?.Cost ?? default;

    /// <summary>
    /// The default price stands for a mission that asks for no stat or slot level, which CanSpare
    /// relies on.
    /// </summary>
    private static UpgradeCost PriceOf(MissionMB mission) =>
        StatAskedBy(mission) is { } stat ? PriceOf(stat)
        : mission is Mission_UpgradeWeaponSlotToLevel ? SlotPrice ?? default
        : default;

    private static SceneObject BuyButtonOf(CharacterUpgradeType stat) =>
        Ui.CharacterUpgradePanel.listCharacterUpgradeItem[(int)stat].btnUpgrade;

    private static bool Shows(Button button) => button.ActiveInHierarchy;

    /// <summary>Whether it can be paid without touching what the current mission needs.</summary>
    private bool CanSpare(UpgradeCost price)
    {
        if (!price.IsAffordable || haulsOwed > 0 || Missions.CurrentMarker is not { } mission)
            return price.IsAffordable;
        // A mission without a spot may still ask for a purchase; then nothing else is spared until
        // that is done.
        if (SpotOf(mission) is not { } spot)
            return PriceOf(mission) == default;

        var cost = price.GetCostByCurrencyID(spot.requireCurrency);
        // With 100 in hand and 60 still owed, a price of 30 leaves 70 and passes, while 50 leaves
        // 50 and does not. A price without the spot's currency passes at once.
        return cost == 0 || Balance(spot.requireCurrency) - cost >= StillOwed(spot);
    }

    private CharacterUpgradeType? NextStat()
    {
        if (StatAskedBy(Missions.CurrentMarker) is { } asked && !Hud.isGettingReward && Stats.CanAffordNext(asked))
            return asked;
        // When the forge lacks at most coins, no stat is bought, so that the coins can gather for
        // it.
        if (IsForgeRipe && ForgePrice with { Coin = 0 } is { IsAffordable: true })
            return null;

        // Ranks by coins over liking: attack at 160 counts as 100 and beats health at 110. Only
        // the first is put to CanSpare, so the bot saves for its favourite and does not settle for
        // the next. The cast makes an empty result null instead of the enum's zero value.
        return Liking
            .Keys.Where(stat => BuyButtonOf(stat).ActiveSelf && !Stats.IsAtLastLevel(stat))
            .Where(stat => (PriceOf(stat) with { Coin = 0 }).IsAffordable)
            .OrderBy(stat => PriceOf(stat).Coin / Liking[stat])
            .Take(1)
            .Where(stat => CanSpare(PriceOf(stat)))
            .Cast<CharacterUpgradeType?>()
            .FirstOrDefault();
    }

    /// <summary>
    /// A mission for it skips CanSpare. Otherwise the level must cost under 70% of the next attack
    /// level: under 70 coins when that costs 100.
    /// </summary>
    private bool WantsSlotLevel() =>
        SlotPrice is { IsAffordable: true } price
        && (
            Missions.CurrentMarker is Mission_UpgradeWeaponSlotToLevel && !Hud.isGettingReward
            || (CanSpare(price) && price.Coin < PriceOf(Atk).Coin * 0.7f)
        );

    private bool WantsForgeLevel() => IsForgeRipe && CanSpare(ForgePrice);

    /// <summary>
    /// A mission to fuse is worth the trip for a single pull; otherwise souls gather to 25 first.
    /// </summary>
    private static bool WantsWeapons() =>
        Balance(CurrencyType.WeaponSoul)
        >= (Missions.CurrentMarker is Mission_FuseWeapon ? GachaManager.PullPrice : SoulsWorthATrip);

    private static bool WantsCoreLevel() =>
        TutorialData.Instance.isUpgradeCore
        && !LinearCoreManager.Instance.IsComplete
        && Balance(CurrencyType.CoreEnergy)
            >= LinearCoreManager.Instance.GetCostLinearCore(
                LinearCoreData.Instance.level + 1,
                LinearCoreData.Instance.levelOrb
            );

    private static bool WantsSkillDraw() =>
        TutorialData.Instance.isEquipSkill
        && (
            Balance(CurrencyType.GachaTicket) > 0
            || (Missions.CurrentMarker is Mission_GachaSkill && !Hud.isGettingReward)
        );

    private bool DoesChore()
    {
        if (Now < nextChoreAt || IsFighting || Hud.isGettingReward)
            return false;

        // The order is the priority, as the first match wins and the rest wait for a later call.
        Action? chore =
            Shows(Hud.btnOpenGacha) && (WantsWeapons() || WantsForgeLevel()) ? VisitForge
            : Shows(Hud.btnOpenSelectWeapon) && (Armoury.hasStrongerWp || WantsSlotLevel()) ? VisitArmoury
            : Shows(Hud.btnOpenCharacterUpgrade) && (NextStat() != null || WantsCoreLevel()) ? VisitMonument
            : Shows(Hud.btnShop) && WantsSkillDraw() ? DrawSkill
            : Shows(Hud.btnSkill) && BetterSkill() != null ? EquipSkills
            : WantsNight() ? EnterNight
            : WantsRealm() ? EnterRealm
            : null;
        chore?.Invoke();
        // Set after the chore has run, so the pause counts from its end. With nothing to do it
        // looks again after a second.
        nextChoreAt = Now + (chore is null ? 1 : ChorePause);
        return chore != null;
    }

    private void VisitMonument()
    {
        if (!Click(Hud.btnOpenCharacterUpgrade))
            return;

        // The body is empty because Click itself lets the game run on, so NextStat sees the new
        // balance and prices each time.
        while (NextStat() is { } stat && Click(BuyButtonOf(stat))) { }

        if (WantsCoreLevel() && Click(Ui.CharacterUpgradePanel.btnSoul))
        {
            while (WantsCoreLevel() && Click(Ui.uiSoulUpgradePanel.btnUpgrade)) { }
            Click(Ui.uiSoulUpgradePanel.heroBtn);
        }

        Click(Ui.CharacterUpgradePanel.btnClose);
    }

    private void VisitForge()
    {
        var (screen, tiers) = (Ui.GachaPanel, Ui.GachaUpgradePopup);
        if (!Click(Hud.btnOpenGacha))
            return;

        if (WantsForgeLevel() && Click(screen.btnOpenUpgrade) && Click(tiers.btnUpgrade))
            Click(tiers.btnClose);
        while (
            Balance(CurrencyType.WeaponSoul) >= GachaManager.PullPrice
            && Click(Shows(screen.btnGacha10) ? screen.btnGacha10 : screen.btnGacha)
        )
        {
            SitThrough(screen.btnGacha);
        }

        // The armoury is opened from the HUD, so the forge has to be closed first.
        if (Click(screen.btnClose) && Armoury.CanMerge())
            VisitArmoury();
    }

    /// <summary>Skips and confirms a show until the button that started it is back.</summary>
    private void SitThrough(Button start)
    {
        // Gives the show time to cover the button; without this wait the loop could find it still
        // pressable and end at once.
        game.Wait(2 * Beat);
        for (var deadline = Now + LongestShow; Now < deadline && !IsLessonShown && PointOn(start.Owner) is null; )
            LeaveScreen();
    }

    private void VisitArmoury()
    {
        var screen = Ui.SelectWeaponPanel;
        if (!Click(Hud.btnOpenSelectWeapon))
            return;

        // Merging precedes equipping, so that the merged weapons are there to choose from.
        if (Armoury.CanMerge() && Click(screen.btnOpenMerge))
            MergeAll();
        if (!Click(screen.btnEquipBest))
            return;

        // WeakestSlot is worked out anew each round, so the levels spread over the slots.
        while (WantsSlotLevel() && Click(screen.SelectedItems[WeakestSlot]) && Click(Ui.WeaponDetailPopup.btnUpgrade))
            Click(Ui.WeaponDetailPopup.btnClose);
        Click(screen.btnClose);
    }

    private void MergeAll()
    {
        var screen = Ui.MergeWeaponPanel;
        while (Armoury.CanMerge() && Click(screen.btnMergeAll) && Click(screen.btnConfirmMergeAll))
            SitThrough(screen.btnBack);
        Click(screen.btnBack);
    }

    private void DrawSkill()
    {
        var draw = Ui.uiPanelShop.btnOpenGacha1;
        if (!Click(Hud.btnShop) || !Click("ShopTabs/Skills"))
            return;

        Click("OpenStandard");
        while (WantsSkillDraw() && Click(draw))
        {
            SitThrough(draw);
            // A mission keeps the wish alive without tickets, so this holds such a visit to one
            // draw.
            if (Balance(CurrencyType.GachaTicket) == 0)
                break;
        }
    }

    /// <summary>An unused skill that works with the weapons in use, and the slot whose own is weaker or does not.</summary>
    private static (UI_ItemSkill Tile, int Slot)? BetterSkill()
    {
        if (!TutorialData.Instance.isEquipSkill)
            return null;

        var owned = Skills.item_skill.FindAll(tile =>
            Skills.GetLockStatus(tile.skillId, tile.skillRarityType) != SkillLockStatus.Locked && !IsSpent(tile)
        );
        var spare = owned.Where(tile => SlotOf(tile) < 0).MaxBy(Worth);
        // At least one slot must be unlocked, or MinBy throws.
        var weakest = Enumerable.Range(0, Skills.numberUnlockSlot).MinBy(WorthIn);
        // Strictly better only: swapping equals would keep FillSkillSlots going back and forth.
        return spare != null && Worth(spare) > WorthIn(weakest) ? (spare, weakest) : null;

        static int SlotOf(UI_ItemSkill tile) => Skills.SlotOf(tile.skillId, tile.skillRarityType);

        // Power per second of cooldown: 40 over 5 gives 8 and beats 60 over 12, which gives 5. A
        // skill whose condition fails is worth 0.
        static float Worth(UI_ItemSkill tile) =>
            Skills.CheckCodition(tile.Definition) ? tile.skillPower / tile.Definition.cooldown : 0;

        // An empty slot sums to 0, and so does one whose skill is locked or spent, as owned leaves
        // those out.
        float WorthIn(int slot) => owned.Where(tile => SlotOf(tile) == slot).Sum(Worth);

        // The raid takes each skill once a day.
        static bool IsSpent(UI_ItemSkill tile) =>
            LunarRealmManager.IsInside
            && SkillData.Instance.StatusesOf(tile.skillRarityType)[tile.skillId].hasUsedToday;
    }

    private void EquipSkills()
    {
        if (Click(Hud.btnSkill))
            FillSkillSlots();
    }

    /// <summary>On the open skill screen, swaps in better skills while there are any.</summary>
    private void FillSkillSlots()
    {
        // The pattern does not match null, so the loop ends when BetterSkill has nothing to offer
        // or a click fails.
        while (
            BetterSkill() is var (tile, slot)
            && Click(tile)
            && Click(Ui.SkillDetailPopup.btnEquip)
            && Click(Ui.SelectSkillPanel.SelectedSkillList[slot])
        )
        {
            game.Wait(1);
        }
    }
}
