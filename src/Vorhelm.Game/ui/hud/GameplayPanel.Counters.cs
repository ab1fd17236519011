/*
 * Animates the numbers on the HUD. Each currency setter runs Count from its stored number to the
 * new one and stores the new one when the tween completes. Until then the field keeps the last
 * finished number, so a call made in the middle of a count starts from there and not from what the
 * screen shows. Nothing here changes a balance.
 */
namespace Vorhelm.Game;

// The currency counters and the power, which count to a new value instead of jumping.
public partial class GameplayPanel
{
    private const float CountTime = 0.1f;
    private const float SoulCountTime = 1;

    public SceneObject goCoin = null!;
    public SceneObject goWeaponSoul = null!;
    public SceneObject goCrystal = null!;
    public SceneObject goRune = null!;
    public SceneObject goOpal = null!;
    public SceneObject goEmerald = null!;
    public SceneObject goSapphire = null!;
    public SceneObject goRuby = null!;

    public Text txtCoin = null!;
    public Text txtWeaponSoul = null!;
    public Text txtCrystal = null!;
    public Text txtRune = null!;
    public Text txtOpal = null!;
    public Text txtEmerald = null!;
    public Text txtSapphire = null!;
    public Text txtRuby = null!;
    public Text txtPower = null!;

    /// <summary>
    /// These hold the numbers the counters last settled on, as starting points for the next count;
    /// they are not the player's balances.
    /// </summary>
    public float currentCoins;
    public int currentSouls;
    public float currentCrystal;
    public float currentRune;
    public float currentOpal;
    public float currentEmerald;
    public float currentSapphire;
    public float currentRuby;

    public void SetCoin(float number) => Count(txtCoin, currentCoins, number).OnComplete(() => currentCoins = number);

    public virtual void SetRune(float number) =>
        Count(txtRune, currentRune, number).OnComplete(() => currentRune = number);

    public virtual void SetOpal(float number) =>
        Count(txtOpal, currentOpal, number).OnComplete(() => currentOpal = number);

    public virtual void SetEmerald(float number) =>
        Count(txtEmerald, currentEmerald, number).OnComplete(() => currentEmerald = number);

    public virtual void SetSapphire(float number) =>
        Count(txtSapphire, currentSapphire, number).OnComplete(() => currentSapphire = number);

    public virtual void SetRuby(float number) =>
        Count(txtRuby, currentRuby, number).OnComplete(() => currentRuby = number);

    public virtual void SetCrystal(float number) =>
        Count(txtCrystal, currentCrystal, number).OnComplete(() => currentCrystal = number);

    /// <summary>
    /// The maximum does not count along: it is a fixed suffix, so with a max of 20 each step is
    /// followed by "/ 20". This count takes a second, against a tenth for the others.
    /// </summary>
    public void SetSoulWeapon(int number, int max) =>
        Count(txtWeaponSoul, currentSouls, number, SoulCountTime, $"/ {max}").OnComplete(() => currentSouls = number);

    /// <summary>
    /// No field keeps the last power shown. The count starts from what CharacterStatsManager
    /// returns at the moment of the call.
    /// </summary>
    public void SetPower(float power) => Count(txtPower, CharacterStatsManager.Instance.GetCharacterPower(), power);

    /// <summary>
    /// Formats each intermediate amount, so a count from 100 to 200 passes 150 halfway through. The
    /// tween is returned so that a setter can attach its own completion.
    /// </summary>
    private static Tween Count(Text counter, float from, float to, float seconds = CountTime, string suffix = "") =>
        Tween
            .Value(from, to, seconds, amount =>
                counter.Value = FunctionManager.Instance.FormatCurrency(amount) + suffix
            )
            .SetEase(Ease.Linear)
            .SetTarget(counter);
}
