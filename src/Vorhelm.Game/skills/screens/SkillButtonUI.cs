/*
 * Shows one skill's icon and plays its cooldown. Init takes the icon and the duration from the
 * skill, and UseSkill starts a cooldown unless one is running. A single tween then feeds
 * ShowRemaining until ResetSkillUI makes the button ready again.
 */
namespace Vorhelm.Game;

/// <summary>An equipped skill on the HUD, with its cooldown.</summary>
public class SkillButtonUI : Component
{
    private const float CoolingAlpha = 0.5f;

    public required Image iconImage;
    public required Image cooldownMask;
    public required Text cooldownText;

    /// <summary>Shines until the first cast.</summary>
    public required SceneObject glow;
    public float cooldownDuration = 5;
    public Skill? skillInfor;
    public bool isOnCooldown;
    public float currentCooldown;

    private Tween? cooldownTween;

    public void Init(Skill skill)
    {
        skillInfor = skill;
        iconImage.Sprite = skill.skillInfor.icon;
        cooldownDuration = skill.skillInfor.cooldown;
    }

    public void UseSkill()
    {
        if (!isOnCooldown)
            StartCooldown();
    }

    public void StartCooldown()
    {
        isOnCooldown = true;
        cooldownMask.SetActive(true);
        iconImage.Color = Color.White.WithAlpha(CoolingAlpha);
        glow.SetActive(false);
        ShowRemaining(cooldownDuration);
        // The tween runs from the duration to 0 in as many seconds, so its value serves as the
        // seconds left.
        cooldownTween = Tween.Value(cooldownDuration, 0, cooldownDuration, ShowRemaining).OnComplete(ResetSkillUI);
    }

    public void ResetSkillUI()
    {
        isOnCooldown = false;
        cooldownMask.SetActive(false);
        cooldownText.SetActive(false);
        iconImage.Color = Color.White;
    }

    protected override void OnCreated() => ResetSkillUI();

    /// <summary>
    /// Keeps a running tween from calling into a destroyed button.
    /// </summary>
    protected override void OnDestroyed() => cooldownTween?.Cancel();

    private void ShowRemaining(float seconds)
    {
        currentCooldown = seconds;
        // The duration divides, so it must be above zero. With 5 seconds in all and 3 left, the
        // mask is 0.6 full.
        cooldownMask.FillAmount = seconds / cooldownDuration;
    }
}
