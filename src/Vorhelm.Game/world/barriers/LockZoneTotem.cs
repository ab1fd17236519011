namespace Vorhelm.Game;

/// <summary>The totem beside a pay spot, which comes alive once that is paid.</summary>
public class LockZoneTotem : Component
{
    public required MeshRenderer _meshrender;
    public required ParticleEffect smokefx;
    public required SceneObject locked;
    public required SceneObject unlocked;

    public void ActiveTotem() =>
        UnlockShow
            .Dissolve(_meshrender.Material, 1)
            .OnComplete(() =>
            {
                smokefx.Play();
                Show(isUnlocked: true);
            });

    public void Show(bool isUnlocked)
    {
        unlocked.SetActive(isUnlocked);
        locked.SetActive(!isUnlocked);
    }
}
