/*
 * Runs the skill screen: its tiles, its slots, its notices and the two-step equipping.
 * GetCurrentEquipSkill starts a pick, and SetCurrentEquipSkill or CancelEquipSkill ends it, both
 * through EndPick, which resets the screen. CreateTiles must have filled item_skill before a skill
 * can be picked. UpdateUI redraws slots and tiles and derives from both whether the notices light
 * up.
 */
namespace Vorhelm.Game;

// What the skill screen shows, and equipping there: pick a skill, then tap a slot.
public partial class SkillManager
{
    private const int PickDrawingOrder = 5;

    /// <summary>
    /// The order in which tiles are created. Boss skills are not in it and so get no tile.
    /// </summary>
    private static readonly SkillRarityType[] ListedRarities =
    [
        SkillRarityType.Supper,
        SkillRarityType.Advance,
        SkillRarityType.Basic,
    ];

    /// <summary>The tiles of the list, in the order of their creation.</summary>
    public List<UI_ItemSkill> item_skill = [];

    /// <summary>The skill that was picked and is not yet placed.</summary>
    public int currentSkill = NoSkill;
    /// <summary>
    /// Means something only while currentSkill is not NoSkill; EndPick leaves it as it was.
    /// </summary>
    public SkillRarityType currentSkillType;

    private static SelectSkillPanel Panel => UIManager.Instance.SelectSkillPanel;

    /// <summary>
    /// Gives the index in item_skill, which sorting on screen does not change, or -1 when no tile
    /// matches.
    /// </summary>
    public int GetIDSkill(int skillId, SkillRarityType type) =>
        item_skill.FindIndex(tile => tile.skillId == skillId && tile.skillRarityType == type);

    /// <summary>Picks a skill: a copy of its tile takes the list's place until a slot is tapped.</summary>
    public void GetCurrentEquipSkill(int skillId, SkillRarityType type)
    {
        // Clears an earlier pick, and must come first because it resets currentSkill.
        EndPick();
        (currentSkill, currentSkillType) = (skillId, type);
        foreach (var slot in Panel.SelectedSkillList.Take(numberUnlockSlot))
            slot.Select(true);
        ShowPickHolder(true);

        // The tile must exist: an index of -1 would throw here.
        var copy = item_skill[GetIDSkill(skillId, type)].Owner.Copy(Panel.holderSkillTemp);
        ((Widget)copy).At(Align.Center);
        // The copy keeps the tile's look but must not start another pick when tapped.
        copy.Get<UI_ItemSkill>().btnClick.Enabled = false;
        copy.Add(new Canvas { OverrideSorting = true, SortingOrder = PickDrawingOrder });
        copy.SetActive(true);
        Panel.tempSkillSelect = copy;
    }

    /// <summary>Places the picked skill.</summary>
    public void SetCurrentEquipSkill(int slotID)
    {
        // Read before EndPick, which sets currentSkill back to NoSkill. The type is not reset and
        // can be read afterwards.
        var picked = currentSkill;
        EndPick();
        SetSkill(picked, currentSkillType, slotID);
        DataManager.SaveAllDataToCloud().Forget();
    }

    public void CancelEquipSkill() => EndPick();

    public void UpdateUI()
    {
        var hasFreeSlot = ShowSlots();
        // Both results are computed before they are combined, because a direct && would skip
        // redrawing the tiles when no slot is free.
        var hasUsableSkill = ShowTiles();
        ShowNotices(hasFreeSlot && hasUsableSkill);
        UIManager.Instance.PowerChangePopup.PowerChange();
    }

    /// <summary>
    /// Higher rarity comes first, then higher level, then lower power, and full ties keep their
    /// order of creation. Moving each tile to the end in turn leaves the siblings in sorted order,
    /// while item_skill itself is untouched.
    /// </summary>
    public void SortUIItemAllSkills()
    {
        var sorted = item_skill
            .OrderByDescending(tile => tile.skillRarityType)
            .ThenByDescending(tile => tile.skillLevel)
            .ThenBy(tile => tile.skillPower);
        foreach (var tile in sorted)
            tile.Owner.MoveToLastSibling();
    }

    public void CheckAllCoditionWithUIItem(SkillInfor skill, UI_SelectedItemSkill slot) =>
        FillConditionRows(skill, slot.skillCondition);

    public void CheckAllCoditionWithUIItem(SkillInfor skill, SkillDetailPopup popup) =>
        FillConditionRows(skill, popup.listItemSkillCondition);

    /// <summary>One row for each weapon asked for, ticked as far as the world loadout goes.</summary>
    private static void FillConditionRows(SkillInfor skill, IReadOnlyList<SkillConditionRow> rows)
    {
        // Runs on across all conditions, so rows needs at least as many entries as the weapons
        // asked for in total. With one condition wanting 2 and finding 1, and a second wanting 1
        // and finding 1, the rows read ticked, unticked, ticked. Rows past the total are not
        // touched.
        var row = 0;
        foreach (var condition in skill.list)
        {
            var held = condition.CountIn(WeaponManager.Instance.currentWeaponUsingInGame);
            for (var weapon = 0; weapon < condition.numberReqire; weapon++)
                rows[row++].Init(condition, weapon < held);
        }
    }

    /// <summary>
    /// The list and the holder of the copy swap places, so one of them is active at a time.
    /// </summary>
    private static void ShowPickHolder(bool show)
    {
        Panel.scrollItemSkill.Content.SetActive(!show);
        Panel.holderSkillTemp.SetActive(show);
    }

    private static void ShowNotices(bool show)
    {
        var ui = UIManager.Instance;
        ui.GameplayPanel.btnSkill.Get<ActiveNotice>().ShowNotice(show);
        ui.SelectWeaponPanel.notiBtnSkill.SetActive(show);
        ui.SelectSkillPanel.notiBtnSkill.SetActive(show);
        ui.SkinCharacterPanel.notiBtnSkill.SetActive(show);
    }

    /// <summary>
    /// Can also run with nothing picked, as it does at the start of each pick.
    /// </summary>
    private void EndPick()
    {
        // Destroying the copy also ends its flight to a slot.
        Panel.tempSkillSelect.OrNull()?.Destroy();
        Panel.tempSkillSelect = null;
        ShowPickHolder(false);
        currentSkill = NoSkill;
        foreach (var slot in Panel.SelectedSkillList)
            slot.Select(false);
    }

    private void CreateTiles()
    {
        item_skill.ForEach(tile => tile.Owner.Destroy());
        item_skill.Clear();
        foreach (var rarity in ListedRarities)
        {
            // A tile needs both a saved status and a definition, so the shorter list sets the
            // count.
            var count = Math.Min(SkillData.Instance.StatusesOf(rarity).Count, DefinitionsOf(rarity).Count);
            for (var id = 0; id < count; id++)
            {
                var tile = Panel.itemSkill.Copy(Panel.scrollItemSkill.Content).Get<UI_ItemSkill>();
                tile.Init(id, rarity);
                item_skill.Add(tile);
            }
        }

        SortUIItemAllSkills();
    }

    /// <returns>Whether the last slot that counts could take a skill: it is empty, or its skill cannot fire.</returns>
    private bool ShowSlots()
    {
        var hasFreeSlot = false;
        var equipped = GetCurrentSkill();
        var unlocked = numberUnlockSlot;
        foreach (var (index, slot) in Panel.SelectedSkillList.Index())
        {
            slot.bgNoticeOutline.SetActive(false);
            if (equipped[index] is not { skillInfor: var skill })
            {
                slot.SetState(index < unlocked ? UI_SelectedItemSkillState.unlocked : UI_SelectedItemSkillState.locked);
                // Only unlocked empty slots count as free. A filled slot overwrites the result
                // below: an unlocked empty slot followed by a skill that can fire gives false, and
                // the reverse order gives true.
                hasFreeSlot |= index < unlocked;
                continue;
            }

            var canFire = CheckCodition(skill);
            // Slots is read at the same index as the equipped skill, so a skill found there
            // requires a slot record too.
            slot.SetInfor(Slots[index]!.id, Slots[index]!.type);
            slot.SetState(UI_SelectedItemSkillState.haveSkill);
            slot.SetIconInfor(skill.icon, skill.name);
            CheckAllCoditionWithUIItem(skill, slot);
            slot.SetConditionText(canFire);
            hasFreeSlot = !canFire;
        }

        return hasFreeSlot;
    }

    /// <returns>Whether a listed skill could fire with the hero's weapons.</returns>
    private bool ShowTiles()
    {
        // Every tile is refreshed first, since the next line reads whether it is active; inactive
        // tiles do not count as usable.
        item_skill.ForEach(tile => tile.Show());
        return item_skill.Exists(tile => tile.ActiveSelf && CheckCodition(tile.Definition));
    }
}
