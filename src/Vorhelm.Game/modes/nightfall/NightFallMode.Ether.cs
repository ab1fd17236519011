/*
 * Moves ether from the hero to the base. AddDarkEther raises the carried amount, and
 * StoreEtherAndCheckNextWave adds all of it to the store and animates the meter, whose completion
 * starts the next wave once enough is stored.
 */
namespace Vorhelm.Game;

// Carrying ether and storing it at the base.
public sealed partial class NightFallMode
{
    private const float MeterSeconds = 0.4f;

    /// <summary>What is seen flying into the base.</summary>
    public required SceneObject etherGem;
    public float holdingEther;

    /// <summary>Delivered towards the current wave.</summary>
    public float storedEther;

    private Tween? etherTween;

    public void AddDarkEther(float amount)
    {
        if (nightFallMap?.CurrentWave is null)
            return;

        holdingEther += amount;
        NightFall_GameplayUI.Instance.ShowCarried(holdingEther);
    }

    public void StoreEtherAndCheckNextWave()
    {
        if (nightFallMap is not { CurrentWave.requireEther: var required } map)
            return;

        var (hud, before) = (NightFall_GameplayUI.Instance, storedEther);
        storedEther += holdingEther;
        holdingEther = 0;
        hud.ShowCarried(0);
        // A new delivery replaces the running animation, so only the latest one can advance the
        // wave. Nothing is lost, as storedEther already holds the full sum.
        etherTween?.Cancel();
        etherTween = Tween
            .Value(before, storedEther, MeterSeconds, shown => hud.ShowStored(shown, required))
            .SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                if (storedEther < required)
                    return;

                map.NextWave();
                // Any surplus is dropped: 120 delivered for 100 leaves 0.
                storedEther = 0;
                hud.ShowWave(map);
            });
    }
}
