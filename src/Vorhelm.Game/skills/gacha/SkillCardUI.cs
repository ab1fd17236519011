/*
 * Plays the reveal of one result. Init shows the back for the rarity and drops the card, then
 * leaves the rest to two callbacks. The end of the drop, at 0.2 seconds, adds the shine, tags,
 * stars and any duplicate payment, and a timer at 0.28 seconds puts on the picture and name.
 */
namespace Vorhelm.Game;

/// <summary>The card of one drawn skill: it drops face down, then turns over.</summary>
public class SkillCardUI : Component
{
    public const float TurnTime = 0.28f;

    private const float DropHeight = 2000;
    private const float DropTime = 0.2f;
    private const float StarPulse = 1.5f;

    public required Image icon;
    public required SceneObject basicBack;
    public required SceneObject advanceBack;
    public required SceneObject superBack;
    public required Material glossyMat;
    public required SceneObject newTag;
    public required SceneObject upgradedTag;
    public required SceneObject advanceFX;
    public required SceneObject superFX;
    public required SceneObject starsHolder;
    public required Sprite yellowStar;
    public required Sprite redStar;
    public required List<Image> imgStar;
    public required SceneObject duplicateRewardOverlay;
    public required Image duplicateReward_Icon;
    public required Text duplicateRewardAmount;
    public required Sprite VorhelmiumDust;
    public required Sprite VorhelmiumFragment;
    public required Text txtName;
    public required Animator animator;
    public required SceneObject dropFX;

    public void Init(
        int skillID,
        SkillType type,
        int numberVorhelmiumDust,
        int numberVorhelmiumFragment,
        int skillLevel
    )
    {
        // The cast goes by number, so both enums have to give each rarity the same value.
        var rarity = (SkillRarityType)type;
        ShowBack(type);
        icon.Widget.AnchoredPosition = new Vector2(0, DropHeight);
        animator.SetTrigger("bounce");
        dropFX.SetActive(true);
        // Runs slightly after the drop has landed, so the callback below must not count on the
        // picture or name being set.
        CallAfter(TurnTime, () => ShowFace(SkillManager.Instance.DefinitionsOf(rarity)[skillID]));
        icon.Widget.MoveAnchoredTo(Vector2.Zero, DropTime)
            .SetEase(Ease.OutCubic)
            .OnComplete(() =>
            {
                ShowShine(type);
                ShowLevel(skillID, rarity, skillLevel);
                // The same split as in the manager's Reward: basic duplicates pay dust, the others
                // fragments.
                if (type == SkillType.basic)
                    ShowDuplicate(VorhelmiumDust, numberVorhelmiumDust);
                else
                    ShowDuplicate(VorhelmiumFragment, numberVorhelmiumFragment);
            });
    }

    private void ShowBack(SkillType type)
    {
        icon.Sprite = null;
        icon.Material = null;
        // Keeps the icon unseen while it has no sprite; ShowFace brings it back.
        icon.Alpha = 0;
        advanceFX.SetActive(false);
        superFX.SetActive(false);
        basicBack.SetActive(type == SkillType.basic);
        advanceBack.SetActive(type == SkillType.advanced);
        superBack.SetActive(type == SkillType.super);
    }

    private void ShowFace(SkillInfor skill)
    {
        icon.Sprite = skill.icon;
        icon.Alpha = 1;
        txtName.Value = skill.LocalName;
    }

    private void ShowShine(SkillType type)
    {
        icon.Material = type == SkillType.basic ? null : glossyMat;
        advanceFX.SetActive(type == SkillType.advanced);
        superFX.SetActive(type == SkillType.super);
    }

    private void ShowLevel(int skillID, SkillRarityType rarity, int level)
    {
        var isTagged = SkillManager.Instance.GetLockStatus(skillID, rarity) == SkillLockStatus.Unlocked;
        // A paid duplicate also arrives with level 0 and is tagged as new here. ShowDuplicate
        // takes the tag off again, so it has to run after this.
        newTag.SetActive(isTagged && level == 0);
        upgradedTag.SetActive(isTagged && level > 0);

        var stars = SkillStars.Of(rarity, level);
        stars.Show(imgStar, yellowStar, redStar);
        starsHolder.SetActive(true);
        if (level <= 0)
            return;

        // The last star counted stands for the level just gained, so it alone pulses.
        var newest = imgStar[stars.Count - 1];
        newest.Material = glossyMat;
        newest.Owner.CancelTweens();
        // Back to full size first, because the endless pulse between 1 and 1.5 starts from the
        // current scale.
        newest.Owner.LocalScale = Vector3.One;
        newest.Owner.ScaleTo(StarPulse, seconds: 1).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    private void ShowDuplicate(Sprite currency, int amount)
    {
        // Zero means that nothing is owed, so the tags from ShowLevel stay.
        if (amount == 0)
            return;

        // Nothing in this class hides the overlay again, so each result needs a freshly copied
        // card.
        duplicateRewardOverlay.SetActive(true);
        duplicateReward_Icon.Sprite = currency;
        duplicateRewardAmount.Value = $"{amount}";
        newTag.SetActive(false);
    }
}
