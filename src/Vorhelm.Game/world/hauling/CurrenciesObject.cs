namespace Vorhelm.Game;

/// <summary>A pooled pick-up that flies to the hero and goes into the cargo, or straight into the wallet.</summary>
public class CurrenciesObject : Component
{
    private const float DefaultFlightSeconds = 0.5f;

    public CurrencyType currencyType;
    public float number;

    /// <summary>The amount goes straight to the wallet.</summary>
    public bool ignoreCargo;

    /// <summary>How long it lies before it vanishes; 0 for ever.</summary>
    public float disableAfterSeconds;
    public bool isMove;
    public bool canBePickedUp;
    public float pickupDelay;

    /// <summary>The wallet record's entry of a pick-up that a fallen hero spilled, which waits until it is collected.</summary>
    public CargoManager.SpilledCargo? spill;

    /// <summary>The seconds of its flight to the hero.</summary>
    public float time;
    public required Curve customCurve;

    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    private bool IsSoulWithoutRoom => currencyType == CurrencyType.WeaponSoul && CurrencyManager.Instance.IsFullOfSouls;

    // Ether is carried beside the cargo, so a full one does not stop it.
    private bool IsEtherForLivingHero => currencyType == CurrencyType.DarkEther && !Hero.isDead;

    protected override void OnEnabled()
    {
        isMove = canBePickedUp = false;
        CallAfter(pickupDelay, () => canBePickedUp = true);
        if (disableAfterSeconds != 0 && spill is null)
            CallAfter(disableAfterSeconds, () => SetActive(false));
    }

    protected override void OnDisabled()
    {
        spill = null;
        CancelCalls();
        Owner.CancelTweens();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!canBePickedUp || isMove || other.Tag != Tag.PlayerRange || IsSoulWithoutRoom)
            return;

        if (Hero.canPickup || ignoreCargo || IsEtherForLivingHero)
            FlyToHero();
    }

    private void FlyToHero()
    {
        isMove = true;
        if (time == 0)
            time = DefaultFlightSeconds;
        Owner.CancelTweens();
        Owner.MoveTo(Hero.Owner, time).SetEase(customCurve).OnComplete(Arrive);
    }

    private void Arrive()
    {
        isMove = false;
        if (spill is { } entry)
            CargoManager.Instance.CollectSpill(entry);
        else if (!ignoreCargo)
            CargoManager.Instance.AddCurrenciesToCargo((int)currencyType, number);
        else if (IsSoulWithoutRoom)
            return;
        else
            CreditWallet();

        SoundManager.Instance.PlaySFX(SoundTag.currenciesSFX);
        SetActive(false);
    }

    private void CreditWallet()
    {
        CurrencyManager.Instance.AddCurrency(currencyType, number);

        ObjectPooling.Instance.Spawn(GameplayManager.Instance.pickUPSoulFX, Hero.Position);

        var hud = UIManager.Instance.GameplayPanel;
        hud.SpawnItemMissionReward(MissionRewardType.WeaponSoul, 1, hud.currencyAdsTarget);
        if (currencyType == CurrencyType.WeaponSoul)
            GachaManager.Instance.UpdateUI();
    }
}
