using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// A stage's chest. A ring fills while the hero stands still beside it, and after three seconds it opens on its
/// challenge tokens: the plain amount, or twice that and a weapon after an ad.
/// </summary>
public class LNYChest : LNYMapObject
{
    private const float LidSeconds = 0.5f;
    private const float RevealDelay = 0.75f;

    private static readonly Quaternion OpenLid = Quaternion.Euler(180, 0, 0);
    private static readonly string TokenType = ((int)CurrencyType.ChallengeToken).ToString(
        CultureInfo.InvariantCulture
    );

    /// <summary>The range of tokens, the top excluded.</summary>
    public int amountMin;
    public int amountMax;

    public int amount;
    public int bonusAmount;
    public List<Reward> selectedRewards = [];
    public SceneObject lid = null!;

    /// <summary>The ring under the chest, whose "_Fill" shows the progress.</summary>
    public Renderer circleProgress = null!;
    public Material? material;

    /// <summary>While set, the chest ignores the hero.</summary>
    public bool isOnChallenge;
    public bool isInZone;
    public bool isOpening;

    /// <summary>Opened since the last <see cref="Init"/>.</summary>
    public bool opened;
    public float playerSpeed;
    public float stopThreshold = 0.1f;
    public float openTimer;
    public float requiredStayTime = 3;

    /// <summary>Prepared since the stage last started, so that a chest unlocked later in the run is prepared once.</summary>
    public bool isPrepared;

    /// <summary>Prepares the chest for a run: a new amount, closed, and no stay begun.</summary>
    public void Init()
    {
        circleProgress.SetActive(true);
        material = circleProgress.Material;
        amount = Rng.Range(amountMin, amountMax);
        bonusAmount = 2 * amount;
        opened = false;
        selectedRewards.Clear();
        selectedRewards.Add(new Reward(TokenType, 1, amount));
        selectedRewards.Add(new Reward(TokenType, 1, bonusAmount));

        // Left over from the last run, they would open the chest wherever the hero stood still.
        isInZone = isOpening = false;
        openTimer = 0;
        material.Fill = 0;
        isPrepared = true;
    }

    public override void Lock()
    {
        lockState = true;
        SetActive(false);
        CloseLid();
    }

    public override void Unlock()
    {
        lockState = false;
        SetActive(true);
        CloseLid();
        // A chest that started the run locked was not prepared with the others.
        if (!isPrepared)
            Init();
    }

    public override void DefaultState()
    {
        isPrepared = false;
        lockState = lockStateDefault;
        SetActive(!lockState);
        CloseLid();
    }

    public void OpenChest()
    {
        circleProgress.SetActive(false);
        if (opened)
            return;

        opened = true;
        lid.RotateLocalTo(OpenLid, LidSeconds).SetEase(Ease.OutBack).OnComplete(() => DropReward(false));
    }

    public void DropReward(bool _)
    {
        var popup = UIManager.Instance.uiMimicRewardPopup;
        popup.SetReward(selectedRewards, RewardX1, RewardX3);
        popup.Open();
    }

    public void RewardX1()
    {
        CurrencyManager.Instance.AddCurrencyWithDelayUI(CurrencyType.ChallengeToken, amount, RevealDelay);
        LNYChallengeManager.Instance.InitRwCoin(amount);
        UIManager.Instance.uiPanelShop.uiRewardPanelShop.Open();
    }

    public void RewardX3()
    {
        CurrencyManager.Instance.AddCurrencyWithDelayUI(CurrencyType.ChallengeToken, bonusAmount, RevealDelay);
        LNYChallengeManager.Instance.InitRwCoin(bonusAmount);
        LNYChallengeManager.Instance.InitRwWP(RollWeapon());
        UIManager.Instance.uiPanelShop.uiRewardPanelShop.Open();
    }

    /// <summary>Creates the ad reward's weapon and puts it in the weapon record.</summary>
    public Weapon RollWeapon()
    {
        var (type, rarity) = LNYChallengeManager.Instance.RollWeaponDrop();
        var weapon = WeaponManager.Instance.InitWeapon(type, rarity, true, 0);
        WeaponManager.Instance.AddAllWeapon(weapon, true, true);
        return weapon;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Player || opened || isOnChallenge)
            return;
        isInZone = true;
        isOpening = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tag.Player)
            return;
        isInZone = false;
        isOpening = false;
    }

    protected override void Tick()
    {
        if (!isInZone)
            return;

        playerSpeed = GameplayManager.Instance.CurrentPlayer.rb.Velocity.Length();
        if (playerSpeed < stopThreshold)
        {
            openTimer += Time.Delta;
            ShowFill(openTimer / requiredStayTime);
            if (openTimer >= requiredStayTime && !isOpening)
            {
                isOpening = true;
                OpenChest();
            }
        }
        else
        {
            openTimer = 0;
            ShowFill(0);
        }
    }

    private void ShowFill(float share) => (material ?? circleProgress.Material).Fill = share;

    private void CloseLid() => lid.LocalRotation = Quaternion.Identity;
}
