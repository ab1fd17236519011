namespace Vorhelm.Game;

/// <summary>A weapon lying on a stage. After a moment the hero's pick-up range draws it in, and it becomes the hero's.</summary>
public class LNYWeaponProp : Component
{
    private const float DefaultFlightSeconds = 0.5f;

    /// <summary>The weapon's kind, its row of the weapon table.</summary>
    public int id;
    public int rarity;
    public Curve customCurve = null!;

    /// <summary>Only weapon souls matter: those wait while the hero has no room for them.</summary>
    public CurrencyType currencyType;

    /// <summary>It is drawn in even while the hero's cargo is full.</summary>
    public bool ignoreCargo = true;

    /// <summary>When not 0, it goes away that long after it appeared.</summary>
    public float disableAfterSeconds;
    public float pickupDelay = 2;

    /// <summary>The seconds of its flight to the hero; 0 stands for half a second.</summary>
    public float time;
    public bool isMove;
    public bool canBePickedUp;
    public Routine? pickupDelayCoroutine;
    public Routine? autoDisableCoroutine;

    public void MovetoPlayer()
    {
        if (time == 0)
            time = DefaultFlightSeconds;
        Owner.MoveTo(GameplayManager.Instance.CurrentPlayer.Owner, time).SetEase(customCurve).OnComplete(Grant);
    }

    public IEnumerator<Wait> EnablePickupAfterDelay()
    {
        yield return Wait.Seconds(pickupDelay);
        canBePickedUp = true;
    }

    public IEnumerator<Wait> AutoDisableAfterTime()
    {
        yield return Wait.Seconds(disableAfterSeconds);
        SetActive(false);
    }

    public void Despawn(object? _) => Owner.Destroy();

    protected override void OnEnabled()
    {
        isMove = false;
        canBePickedUp = false;
        pickupDelayCoroutine = StartRoutine(EnablePickupAfterDelay());
        if (disableAfterSeconds != 0)
            autoDisableCoroutine = StartRoutine(AutoDisableAfterTime());
    }

    protected override void OnDisabled()
    {
        pickupDelayCoroutine?.Stop();
        autoDisableCoroutine?.Stop();
        Owner.CancelTweens();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tag.PlayerRange || !canBePickedUp)
            return;
        if (currencyType == CurrencyType.WeaponSoul && CurrencyManager.Instance.IsFullOfSouls)
            return;
        if ((GameplayManager.Instance.CurrentPlayer.canPickup || ignoreCargo) && !isMove)
        {
            isMove = true;
            MovetoPlayer();
        }
    }

    private void Grant()
    {
        var armoury = WeaponManager.Instance;
        var weapon = armoury.InitWeapon(id, rarity, true, 0);
        armoury.AddAllWeapon(weapon, true, true);
        armoury.UpdateUI();
        armoury.CheckMerge();
        WeaponData.Instance.Save();
        Owner.Destroy();
    }
}
