namespace Vorhelm.Game;

/// <summary>The look of a dungeon gate: shut, ready to be opened, opening or open.</summary>
public class DungeonEntranceAnimator : Component
{
    public const string Unlocked = "unlocked";
    public const string CanUnlock = "canUnlock";
    public const string Unlocking = "unlocking";

    public required Animator animator;
    public required List<ParticleEffect> gatefx;

    /// <summary>Marks a gate that can be opened.</summary>
    public required SceneObject symbol;

    public void SetState_Locked() => symbol.SetActive(false);

    public void SetState_Unlocked()
    {
        animator.SetBool(Unlocked, true);
        symbol.SetActive(false);
        gatefx.ForEach(effect => effect.Play());
    }

    public void SetState_canUnlock()
    {
        animator.SetBool(CanUnlock, true);
        symbol.SetActive(true);
    }

    public void SetState_startUnlock()
    {
        animator.SetTrigger(Unlocking);
        symbol.SetActive(false);
    }
}
