/*
 * Carries out the commands of the testers' panel by calling the game's managers and the current
 * hero directly. Typed amounts are parsed before anything is granted, and many commands report
 * through SetAnnouce, which shows a short coloured message. The on/off cheats keep their state in
 * private fields that start false, so they follow the presses of the buttons and not the values
 * found on the hero.
 */
using System.Globalization;

namespace Vorhelm.Game;

// What the panel's buttons do.
public sealed partial class NativeCoreBinder
{
    private const float FlashSpeed = 3;
    private const float CheatAttack = 1e12f;

    public required Dropdown weaponRarityDropdown2;
    public required InputField CAmount;
    public required InputField EAmount;
    public required InputField idSale;
    public required SceneObject monitor;

    private bool showFps;
    /// <summary>
    /// The state the next HideUI call will apply, so it is true while the HUD is hidden. Starting
    /// false makes the first call hide.
    /// </summary>
    private bool isUIOn;
    private bool isGodmode;
    private bool isTheFlash;
    private bool isGiveAttack;

    /// <summary>
    /// Looked up at each use, so a command acts on whichever hero is current at that moment.
    /// </summary>
    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    private static Group uiCanvas => CameraController.Instance.UIcanvasGroup;

    private static Group cargoCanvas => CameraController.Instance.cargocanvasGroup;

    /// <summary>Adds the amount to every currency.</summary>
    public void Sys_val_12A()
    {
        // Takes whole numbers only. Empty text, "1.5" or 3000000000, which overflows an int, ends
        // in the red message, while a negative amount passes and is added as it is.
        if (!int.TryParse(CAmount.Value, CultureInfo.InvariantCulture, out var amount))
        {
            SetAnnouce("Input amount", Color.Red);
            return;
        }

        foreach (var currency in Enum.GetValues<CurrencyType>())
            CurrencyManager.Instance.AddCurrency(currency, amount, true);
        SetAnnouce($"Added {amount} to all currencies", Color.Green);
    }

    /// <summary>Empties the wallet.</summary>
    public void Sys_val_13A()
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
            CurrencyManager.Instance.SetNumberCurrency((int)currency, 0);
    }

    /// <summary>Grants a weapon of every kind in the chosen rarity.</summary>
    public void Sys_call_0x4A()
    {
        // The dropdown's index serves both as the rarity and as the place of its label, so the
        // order of the options must follow the rarity numbers.
        var rarity = weaponRarityDropdown2.Value;
        foreach (var kind in ContentIds.WeaponKinds.All)
            WeaponManager.Instance.GetNewWeapon(kind, rarity);
        SetAnnouce("Added " + weaponRarityDropdown2.Options[rarity], Color.Green);
    }

    /// <summary>Grants experience.</summary>
    public void Prog_x01()
    {
        // The invariant culture reads "1.5" alike on any device. Text such as "NaN" or "1e40" can
        // parse to a value that is not finite, so that is refused too, without a message.
        if (!float.TryParse(EAmount.Value, CultureInfo.InvariantCulture, out var amount) || !float.IsFinite(amount))
            return;

        CharacterLevelsManager.Instance.Testlevelup(amount);
        SetAnnouce(FormattableString.Invariant($"Added {amount} Exp"), Color.Green);
    }

    /// <summary>Switches invincibility.</summary>
    public void Prog_x02() => Hero.invincible_dev = Switch(ref isGodmode, "GodMode");

    /// <summary>Switches the triple speed.</summary>
    public void Prog_x03() => Hero.speedMultiplier = Switch(ref isTheFlash, "The Flash") ? FlashSpeed : 1;

    /// <summary>Switches the attack that kills anything.</summary>
    public void Prog_x04()
    {
        Hero.attackpp_dev = Switch(ref isGiveAttack, "Attack+++");
        // Switching off asks the stats for the attack instead of subtracting. A float near 1e12
        // moves in steps of 65536, so a small attack could not be recovered from the sum.
        Hero.attack = isGiveAttack ? Hero.attack + CheatAttack : CharacterStatsManager.Instance.GetAttack();
    }

    /// <summary>Skips to the next day.</summary>
    public void Prog_x05()
    {
        // Both managers must be present before the login record is touched. If both are missing,
        // the clock is the one reported.
        if (WorldTimeAPI.Present is not { } clock || LoginManager.Present is not { } login)
        {
            SetAnnouce(WorldTimeAPI.Present is null ? "WorldTimeAPI not ready" : "LoginManager not ready", Color.Red);
            return;
        }

        // Dating the last login one day before the clock's present must precede
        // CheckFirstLoginDay, which is then to find a new day.
        LoginData.Instance.lastTimeLogin = WorldTimeAPI.ParseString(clock.Currentdatetime.AddDays(-1));
        LoginData.Instance.Save();
        var isNewDay = login.CheckFirstLoginDay();
        // Runs whatever the login check returned; the result only picks the message.
        Timer.Instance.CheatAddOneDay();
        SetAnnouce(
            isNewDay ? "Next day + CheckFirstLoginDay + CheatAddOneDay" : "Cheat next day failed",
            isNewDay ? Color.Green : Color.Red
        );
    }

    public void Sys_call_AsC_Sale() => IAPManager.Instance.Buy(idSale.Value);

    public void ShowFps() => monitor.SetActive(showFps = !showFps);

    /// <summary>The first call hides the HUD and the cargo bar, and the next shows them again.</summary>
    public void HideUI()
    {
        // Alpha alone would leave an invisible canvas catching taps, so input is switched along
        // with it. On the first call isUIOn is false, which gives alpha 0 and no input.
        foreach (var canvas in (Group[])[uiCanvas, cargoCanvas])
            (canvas.Alpha, canvas.Interactable, canvas.BlocksInput) = (isUIOn ? 1 : 0, isUIOn, isUIOn);
        isUIOn = !isUIOn;
    }

    public void Cheat_ToggleNuvraGVTestPlayer()
    {
        GameplayManager.Instance.CheatToggleNuvraGVTestCharacter();
        // Read after the toggle, so the message tells the state that resulted.
        AnnounceTestHero("NuvraGV", GameplayManager.Instance.CheatIsUsingNuvraGV);
    }

    public void Cheat_ToggleIrsaGVTestPlayer()
    {
        GameplayManager.Instance.CheatToggleIrsaGVTestCharacter();
        AnnounceTestHero("IrsaGV", GameplayManager.Instance.CheatIsUsingIrsaGV);
    }

    public void InitGameData()
    {
        GameplayManager.Instance.Init();
        // Closes the panel and clears any message still showing.
        Sys_call_0x3A();
    }

    /// <summary>
    /// Flips the caller's field through the ref and returns the new value, so a command can flip,
    /// announce and apply it in one expression.
    /// </summary>
    private bool Switch(ref bool isOn, string name)
    {
        isOn = !isOn;
        SetAnnouce($"{name} {isOn}", isOn ? Color.Green : Color.Red);
        return isOn;
    }

    private void AnnounceTestHero(string name, bool isInUse) =>
        SetAnnouce(
            $"Test player {name}: " + (isInUse ? "ON" : "OFF (khôi phục skin)"),
            isInUse ? Color.Green : Color.Yellow
        );
}
