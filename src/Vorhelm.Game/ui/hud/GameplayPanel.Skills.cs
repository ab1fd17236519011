/*
 * Fills the skill buttons with the current skills that pass ConditionCheck, and forwards a used
 * skill to the button that shows it.
 */
namespace Vorhelm.Game;

// The skill bar.
public partial class GameplayPanel
{
    public List<SkillButtonUI> skillButtons = [];

    public void UpdateListSkillUI()
    {
        var usable = SkillManager
            .Instance.GetCurrentSkill()
            .OfType<Skill>()
            .Where(skill => skill.ConditionCheck())
            .ToList();
        // Usable skills are packed from the first button on: with 3 usable skills and 5 buttons,
        // the last 2 are hidden.
        foreach (var (slot, button) in skillButtons.Index())
        {
            button.SetActive(slot < usable.Count);
            if (slot < usable.Count)
                button.Init(usable[slot]);
        }
    }

    /// <summary>Plays a skill's cooldown. Ids repeat across rarities, so it takes the skill itself.</summary>
    public void UseSkill(Skill skill)
    {
        foreach (var button in skillButtons)
        {
            if (button.ActiveSelf && button.skillInfor == skill)
            {
                button.UseSkill();
                return;
            }
        }
    }
}
