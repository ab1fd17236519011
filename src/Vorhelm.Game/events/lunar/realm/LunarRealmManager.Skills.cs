namespace Vorhelm.Game;

// The realm takes the hero's skills off; the raid picks its own. The save keeps the world's loadout all the while.
public sealed partial class LunarRealmManager
{
    /// <summary>The skills that the hero brought from the world, which every save writes as equipped.</summary>
    private List<SkillSaveID?>? worldSkills;

    /// <summary>Empties every equipped slot in memory. Empty slots may be missing from the record altogether.</summary>
    public void HandleUnequipCurrentSkill()
    {
        var slots = SkillData.Instance.currentSkill;
        if (worldSkills is null)
        {
            worldSkills = [.. slots.Select(Copy)];
            SkillData.Instance.Park(worldSkills);
        }

        foreach (var slot in slots)
        {
            if (slot is null)
                continue;
            slot.id = SkillManager.NoSkill;
            slot.type = SkillRarityType.Basic;
        }

        RefreshSkillButtons();
    }

    /// <summary>Puts the world's loadout back, whatever the raid equipped meanwhile.</summary>
    private void RestoreWorldSkills()
    {
        if (worldSkills is null)
            return;

        var slots = SkillData.Instance.currentSkill;
        slots.Clear();
        slots.AddRange(worldSkills.Select(Copy));
        worldSkills = null;
        SkillData.Instance.Park(null);
        RefreshSkillButtons();

        // A screen opened in the realm showed the power without the skills; the world's power comes back without a banner.
        var power = CharacterStatsManager.Instance.GetCharacterPower();
        Ui.PowerChangePopup.currentPower = power;
        Hud.SetPower(power);
    }

    private static SkillSaveID? Copy(SkillSaveID? slot) =>
        slot is null ? null : new() { id = slot.id, type = slot.type };

    private static void RefreshSkillButtons()
    {
        SkillManager.Instance.MarkCurrentSkillCacheDirty();
        Hud.UpdateListSkillUI();
    }
}
