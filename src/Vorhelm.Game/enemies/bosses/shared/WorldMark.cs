namespace Vorhelm.Game;

/// <summary>Keeps a boss's telegraph from turning with the boss, and may keep it under the hero.</summary>
public sealed class WorldMark : Component
{
    public bool followsHero;

    protected override void LateTick() =>
        Owner.SetPose(followsHero ? GameplayManager.Instance.CurrentPlayer.Position : Position, Quaternion.Identity);
}
