/*
 * Opens the doors when the hero enters the trigger and closes them when he leaves. SetOpen also
 * rechecks the notice mark both times, so it catches up with changes made during the visit.
 */
namespace Vorhelm.Game;

/// <summary>Opens the doors of the collection building for the hero.</summary>
public class WeaponCollecionOpener : HeroTrigger
{
    public required Animator animator;
    public required SceneObject excexclamation;

    public void CheckNotice() => excexclamation.SetActive(WeaponCollectionManager.Instance.CheckNotiGamePlay());

    protected override void OnHeroEntered(Player hero) => SetOpen(true);

    protected override void OnHeroLeft() => SetOpen(false);

    private void SetOpen(bool open)
    {
        animator.SetBool("Open", open);
        CheckNotice();
    }
}
