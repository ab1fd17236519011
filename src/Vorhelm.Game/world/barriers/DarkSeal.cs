namespace Vorhelm.Game;

/// <summary>A seal of dark crystal that burns away.</summary>
public class DarkSeal : Seal
{
    private const float LookSeconds = 2;

    /// <summary>All that is seen of it, and all that is in the way.</summary>
    public required SceneObject Holder;
    public required MeshRenderer[] meshRenderers;
    public List<Material> materials = [];

    /// <summary>The part that dissolves first, and the one that takes twice as long.</summary>
    public required MeshRenderer _meshrender;
    public required MeshRenderer _meshrender_2;
    public required ParticleEffect unlockFX;
    public float delay;

    public override void Activate()
    {
        materials.AddRange(meshRenderers.Select(part => part.Material));
        UnlockShow.PlayWatchedAfter(delay, Owner, LookSeconds, UnlockShow.ShowHud, Burn);
    }

    public override void ReEnable() => Holder.SetActive(false);

    private void Burn()
    {
        unlockFX.Play();
        UnlockShow.Wither(materials, ReEnable);
        UnlockShow.Dissolve(_meshrender.Material, 1);
        UnlockShow.Dissolve(_meshrender_2.Material, 2);
    }
}
