/*
 * Shows one weapon at a time to a follow camera and saves its picture under the weapon's name.
 * Stepping either way goes through Turn, which wraps the index and then moves the camera and
 * visibility together.
 */
namespace Vorhelm.Playtest;

/// <summary>Photographs weapon models one at a time, for promotional pictures.</summary>
public sealed class IconCapture(Playthrough game) : Component
{
    private const int Magnification = 4;

    public required VirtualCamera captureCam;
    public required List<SceneObject> weapons;
    public List<SceneObject> sampleTransform = [];
    public int currentWeaponIndex;

    public void NextWeapon() => Turn(1);

    public void PrevWeapon() => Turn(-1);

    /// <summary>Call it between frames: it plays one to resize the window.</summary>
    public void Capture()
    {
        // Read before the resize, so that the last call can restore it. A 540 by 960 screen is
        // captured at 2160 by 3840.
        var (width, height) = ((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        game.Resize(width * Magnification, height * Magnification);
        game.Shot(weapons[currentWeaponIndex].Name + ".png");
        game.Resize(width, height);
    }

    public void CopyRotationToWeapons()
    {
        // Rotations pair up by index, and Zip would silently stop at the shorter list.
        if (weapons.Count != sampleTransform.Count)
        {
            Log.Warning("Weapons and sampleTransforms lists do not have the same number of elements.");
            return;
        }

        foreach (var (weapon, sample) in weapons.Zip(sampleTransform))
            weapon.Rotation = sample.Rotation;
    }

    protected override void OnCreated() => Turn(0);

    private void Turn(int by)
    {
        if (weapons.Count == 0)
            return;

        // Adding the count keeps the remainder from going negative: with 3 weapons, stepping back
        // from 0 gives 2.
        currentWeaponIndex = (currentWeaponIndex + by + weapons.Count) % weapons.Count;
        UpdateCameraFollow();
    }

    private void UpdateCameraFollow()
    {
        captureCam.Follow = weapons[currentWeaponIndex];
        weapons.ForEach(weapon => weapon.SetActive(weapon == captureCam.Follow));
    }
}
