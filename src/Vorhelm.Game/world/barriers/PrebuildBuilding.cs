namespace Vorhelm.Game;

/// <summary>The scaffold that stands where a building will be.</summary>
public class PrebuildBuilding : Component
{
    public required ParticleEffect smokefx;
    public required SceneObject holder;

    public void CleanupPrebuild()
    {
        smokefx.Play();
        holder.ScaleTo(0, 0.5f).SetDelay(0.2f).SetEase(Ease.InBack).OnComplete(() => holder.SetActive(false));
    }
}
