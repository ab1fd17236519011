/*
 * Tick counts time and spawns one icon per interval at a random place between two markers. Each
 * icon gets its own Fall routine, which moves and spins it every frame until it is below the
 * screen, then destroys it. DestroyIcon clears the icons and stops the spawning until active is
 * set again.
 */
namespace Vorhelm.Game;

/// <summary>A rain of spinning icons behind a screen.</summary>
public sealed class IconFallEffect : Component
{
    public Widget[] icons = [];
    public float fallSpeed = 100;
    public float spawnInterval = 1;
    public SceneObject spawnAreaMin = null!;
    public SceneObject spawnAreaMax = null!;
    public SceneObject parent = null!;
    public float minRotateSpeed = 30;
    public float maxRotateSpeed = 180;
    public List<SceneObject> iconInstances = [];

    /// <summary>Starts full, so that the first icon comes at once.</summary>
    public float timer = 1;
    public bool active = true;

    public void DestroyIcon()
    {
        active = false;
        foreach (var icon in iconInstances)
            icon.Destroy();
        iconInstances.Clear();
    }

    protected override void Tick()
    {
        timer += Time.Delta;
        if (!active || timer < spawnInterval)
            return;

        // Time beyond the interval is dropped, so a long frame yields one icon, not several.
        timer = 0;
        Spawn();
    }

    private void Spawn()
    {
        var dice = Rng.Cosmetic;
        var (min, max) = (spawnAreaMin.LocalPosition, spawnAreaMax.LocalPosition);
        var icon = dice.Pick(icons).Copy(parent);
        icon.SetActive(true);
        icon.LocalPosition = new Vector3(dice.Range(min.X, max.X), dice.Range(min.Y, max.Y), 0);
        iconInstances.Add(icon);
        StartRoutine(Fall(icon, dice.Range(minRotateSpeed, maxRotateSpeed)));
    }

    private IEnumerator<Wait> Fall(Widget icon, float degreesPerSecond)
    {
        // Checked anew each frame, so the routine also ends when DestroyIcon or the code below has
        // destroyed the icon.
        while (icon != null && icon.ActiveSelf)
        {
            // Scaled by the frame time, so fallSpeed is in units a second.
            icon.AnchoredPosition -= Vector2.UnitY * fallSpeed * Time.Delta;
            icon.Rotate(0, 0, degreesPerSecond * Time.Delta);
            if (icon.AnchoredPosition.Y < -Screen.Size.Y)
            {
                iconInstances.Remove(icon);
                icon.Destroy();
            }

            yield return Wait.Frame;
        }
    }
}
