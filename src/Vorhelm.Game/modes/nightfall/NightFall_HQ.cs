/*
 * Turns a hero's arrival at the base into a deposit. The mode stores the ether at once, while a
 * routine sends gems flying from the hero to dropPos for show, so the number of gems has no effect
 * on what is stored.
 */
namespace Vorhelm.Game;

/// <summary>A stage's base, which takes the ether of a hero who walks into it.</summary>
public sealed class NightFall_HQ : HeroTrigger
{
    private const int MostGems = 10;
    private const float GemInterval = 0.07f;
    private const float FlightSeconds = 0.5f;
    private const float LightPulseCooldown = 0.25f;

    public required SceneObject dropPos;

    public IEnumerator<Wait> DropCurrencies(float amount, SceneObject template)
    {
        var jumpPower = Rng.Range(4, 6);
        // A load above ten gets the stronger pulse for each gem, with a cooldown as short as the
        // gap between gems.
        var (pulse, cooldown) =
            amount > MostGems ? (HapticPulse.RigidImpact, GemInterval) : (HapticPulse.LightImpact, LightPulseCooldown);
        // At most ten gems fly, however large the load; a fraction adds one, so 2.5 sends three.
        for (var i = 0; i < Math.Min(amount, MostGems); i++)
        {
            SoundManager.Instance.PlaySFX(SoundTag.popSFX);
            var gem = ObjectPooling.Instance.Spawn(template, GameplayManager.Instance.CurrentPlayer.Position);
            gem.JumpTo(dropPos.Position, jumpPower, 1, FlightSeconds)
                .OnComplete(() =>
                {
                    gem.SetActive(false);
                    Haptics.Play(pulse, cooldown);
                });
            yield return Wait.Seconds(GemInterval);
        }
    }

    protected override void OnHeroEntered(Player hero)
    {
        var mode = NightFallMode.Instance;
        // The amount is read here, before the next call stores the ether, so the routine keeps the
        // full load.
        StartRoutine(DropCurrencies(mode.holdingEther, mode.etherGem));
        mode.StoreEtherAndCheckNextWave();
    }
}
