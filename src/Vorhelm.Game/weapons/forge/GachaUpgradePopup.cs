/*
 * Shows what the next forge level changes and costs, and passes the purchase to
 * GachaManager.GetNewLevel. ShowCurrentLevel collects the level, chances and prices for SetInfor,
 * which stores the lists, lays out the offer, queues the rarity rows and writes the currency
 * lines. The currency setters compare a balance with the stored prices, so SetInfor has to run
 * before them. Opening and closing fade baseCG, and the panel itself closes only when the fade-out
 * ends.
 */
namespace Vorhelm.Game;

/// <summary>Compares the forge's chances with those of its next level, and sells that level.</summary>
public sealed class GachaUpgradePopup : UIPanel
{
    public const string UpgradeTrigger = "upgrade";

    private const float FadeSeconds = 0.2f;
    private const float RowInterval = 0.1f;

    public required Group baseCG;
    public required Button btnClose;
    public required Button btnCloseBG;
    public required Button btnUpgrade;
    public required List<UI_RarityInforItem> rarityInfor;
    public required Text txtNextLevel;
    public required Text txtFullyUpgrade;
    public required SceneObject requirementZone;
    public required SceneObject fuseZone;
    public required SceneObject coinZone;
    public required SceneObject runeopalZone;
    public required Text txtFuse;
    public required Text txtCoin;
    public required Text txtRunes;
    public required Text txtOpal;
    public required Text txtEmerald;
    public required Text txtSapphire;
    public required Text txtRuby;
    public required SceneObject RunesHolder;
    public required SceneObject OpalHolder;
    public required SceneObject EmeraldHolder;
    public required SceneObject SapphireHolder;
    public required SceneObject RubyHolder;
    public required Animator anim;
    public required Group canvasGroup_NotEnoughUpgrade;
    public List<float> listRarityRate = [];
    /// <summary>
    /// Prices by position: fuse, coin, runes, opal, emerald, sapphire, ruby. The setters index 0 to
    /// 6 directly, so the list needs seven entries before one of them is called.
    /// </summary>
    public List<float> listRequirement = [];

    public override void Open()
    {
        base.Open();
        // Reopening during a fade-out has to stop that fade, or its completion would run
        // FinishClosing on the popup just opened.
        baseCG.CancelTweens();
        (baseCG.Alpha, baseCG.Interactable) = (0, true);
        baseCG.FadeTo(1, FadeSeconds);
        ShowCurrentLevel();
        canvasGroup_NotEnoughUpgrade.SetActive(true);
        // The entrances stay off until ShowRarityInfor enables and restarts them row by row.
        rarityInfor.ForEach(row => row.entrance.Enabled = false);
    }

    public override void Close()
    {
        baseCG.CancelTweens();
        // Input stops at once, so no button can be pressed again during the fade.
        baseCG.Interactable = false;
        baseCG.FadeTo(0, FadeSeconds).OnComplete(FinishClosing);
        canvasGroup_NotEnoughUpgrade.SetActive(false);
    }

    public void Upgrade()
    {
        TutorialManager.Instance.SolveUpgradeGacha(3);
        GachaManager.Instance.GetNewLevel();
    }

    public void ShowCurrentLevel()
    {
        var forge = GachaManager.Instance;
        var next = forge.GetListRarity(forge.level + 1);
        SetInfor(forge.level, forge.maxLevel, forge.GetListRarity(), next, forge.GetListCurrencyRequirement());
    }

    /// <summary>
    /// A row is hidden when its next chance rounds to 0 percent: 0.004 hides it, 0.006 shows it as
    /// 1%. Both chance lists need an entry for each row, because the queued step indexes them by
    /// the row's position.
    /// </summary>
    public void SetInfor(
        int level,
        int maxlevel,
        List<float> listRarityRate,
        List<float> listNextRarityRate,
        List<float> listRequirement
    )
    {
        (this.listRarityRate, this.listRequirement) = (listRarityRate, listRequirement);
        var isMax = level >= maxlevel;
        ShowOffer(level, isMax);

        // Rows take their places at once, so that the buttons do not move while the numbers come in.
        foreach (var (row, chance) in rarityInfor.Zip(listNextRarityRate))
            row.SetActive(UI_RarityInforItem.Percent(chance) != 0);
        // These steps run later and capture the parameters, not the fields of the same name, so
        // they keep this call's lists even if another call replaces the fields.
        RowByRow(
            (row, rarity) =>
            {
                row.SetInfor(listRarityRate[rarity], listNextRarityRate[rarity]);
                row.SetMax(isMax);
            }
        );

        var wallet = CurrencyManager.Instance;
        SetFuse(GachaManager.Instance.gachaUsed);
        SetCoin(wallet.Balance(CurrencyType.Coin));
        SetRune(wallet.Balance(CurrencyType.Runes));
        SetOpal(wallet.Balance(CurrencyType.Opal));
        SetEmerald(wallet.Balance(CurrencyType.Emerald));
        SetSapphire(wallet.Balance(CurrencyType.Sapphire));
        SetRuby(wallet.Balance(CurrencyType.Ruby));
    }

    public void SetFuse(float have) => txtFuse.Value = Requirement(have, listRequirement[0], Plain);

    public void SetCoin(float have) => txtCoin.Value = Requirement(have, listRequirement[1], Short);

    public void SetRune(float have) => ShowOre(RunesHolder, txtRunes, have, listRequirement[2]);

    public void SetOpal(float have) => ShowOre(OpalHolder, txtOpal, have, listRequirement[3]);

    public void SetEmerald(float have) => ShowOre(EmeraldHolder, txtEmerald, have, listRequirement[4]);

    public void SetSapphire(float have) => ShowOre(SapphireHolder, txtSapphire, have, listRequirement[5]);

    public void SetRuby(float have) => ShowOre(RubyHolder, txtRuby, have, listRequirement[6]);

    public void ShowRarityInfor() =>
        RowByRow(
            (row, _) =>
            {
                row.entrance.Enabled = true;
                row.entrance.Restart();
            }
        );

    public void ShowNotEnoughUpgrade() => ForgeNotice.Play(canvasGroup_NotEnoughUpgrade);

    protected override void OnCreated()
    {
        btnUpgrade.OnClick.Add(Upgrade);
        btnClose.OnClick.Add(Close);
        btnCloseBG.OnClick.Add(Close);
    }

    private static string Plain(float amount) => $"{amount}";

    private static string Short(float amount) => FunctionManager.Instance.FormatCurrency(amount);

    /// <summary>
    /// Having exactly the needed amount counts as enough. An amount that suffices is shortened on
    /// both sides; whenLacking formats only a shortfall, so with Plain a 3 of 5 reads as a red 3
    /// and a black /5.
    /// </summary>
    private static string Requirement(float have, float need, Func<float, string> whenLacking) =>
        have >= need
            ? $"{Short(have)}/{Short(need)}"
            : $"<color=red>{whenLacking(have)}<color=black>/{whenLacking(need)}";

    private static void ShowOre(SceneObject holder, Text label, float have, float need)
    {
        // A price of 0 means that this ore is not asked for: the holder is hidden and its label
        // keeps its old text unseen.
        holder.SetActive(need != 0);
        if (need != 0)
            label.Value = Requirement(have, need, Plain);
    }

    private void ShowOffer(int level, bool isMax)
    {
        requirementZone.SetActive(true);
        btnUpgrade.Interactable = !isMax;
        txtFullyUpgrade.SetActive(isMax);
        foreach (var zone in (SceneObject[])[fuseZone, coinZone, runeopalZone])
            zone.SetActive(!isMax);

        // The level counts from 0, so at level 0 the next one is 1, which the player knows as 2.
        if (isMax)
            txtNextLevel.Value = "Maxed Out";
        else
            txtNextLevel.Value = LocalizeManager.Instance.GetStringSync(
                "gachaUpgradePopup.txtNextLevel",
                "",
                level + 2
            );
    }

    /// <summary>
    /// A row's position in rarityInfor serves as its rarity number, so the rows must be in the
    /// order of the chance lists. Steps come at 0.1, 0.2, 0.3 seconds and so on; even the first is
    /// delayed, and the caller goes on before it runs.
    /// </summary>
    private void RowByRow(Action<UI_RarityInforItem, int> step)
    {
        foreach (var (rarity, row) in rarityInfor.Index())
            FunctionManager.Instance.DelayFunction((rarity + 1) * RowInterval, () => step(row, rarity));
    }

    /// <summary>
    /// Runs at the end of the fade-out, so the tutorial hears of the closing only once the panel is
    /// closed.
    /// </summary>
    private void FinishClosing()
    {
        base.Close();
        TutorialManager.Instance.SolveUpgradeGacha(4);
    }
}
