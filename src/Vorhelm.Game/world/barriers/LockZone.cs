namespace Vorhelm.Game;

/// <summary>A barrier that sinks into the ground when its zone opens.</summary>
public class LockZone : Component
{
    private const float LookSeconds = 5;
    private const float ToastSeconds = 3;

    public required MeshRenderer[] meshRenderers;
    public List<Material> materials = [];

    /// <summary>With a delay the camera goes to watch; without one a toast tells of it.</summary>
    public float delay;

    public void Unlock() => Open(LookSeconds, UnlockShow.ShowHud);

    /// <summary>The prologue's way, which leaves the HUD hidden.</summary>
    public void UnlockDelay(float time) => Open(time, UnlockShow.ShowSkillBar);

    /// <summary>Stands in the way again, after it was opened.</summary>
    public void Regrow()
    {
        materials.ForEach(material => material.Grow = 1);
        materials.Clear();
        SetActive(true);
    }

    private void Open(float lookSeconds, Action afterLook)
    {
        materials.AddRange(meshRenderers.Select(part => part.Material));
        UnlockShow.PlayWatchedAfter(delay, Owner, lookSeconds, afterLook, () => UnlockShow.Wither(materials, Vanish));
    }

    private void Vanish()
    {
        SetActive(false);
        if (delay == 0)
            UIManager.Instance.announcementPopup.ShowWorldAnnouncement("A new path has opened", ToastSeconds);
    }
}
