namespace Vorhelm.Game;

/// <summary>The gate between the worlds, which works once the Queen of Thorns is beaten.</summary>
public class TeleportGate : HeroTrigger
{
    internal const string GemRefusal = "Teleportation is disabled";

    private const float ToastSeconds = 2;

    public required ParticleEffect StartTeleportFX;

    /// <summary>Where an arriving hero is put.</summary>
    public required SceneObject centerPos;
    public SceneObject? seal;
    public required List<SceneObject> activatedFX;
    public int ObjectID;

    private static bool Works => MapSelect.IsUnlocked(1);

    /// <summary>Why no gate of any kind lets the hero through just now.</summary>
    internal static string? Hindrance =>
        BossesGemManager.Instance.currentBossGem != null ? GemRefusal
        : SpecialEnemyManager.Instance.currentSpecialEnemy != null
            ? "Teleportation is disabled during combat—finish your fight to teleport!"
        : null;

    private static string? Refusal => Hindrance ?? (Works ? null : "You cannot use this gate yet");

    public void ActiveFX(bool state) => activatedFX.ForEach(effect => effect.SetActive(state));

    internal static void Refuse(string reason) =>
        UIManager.Instance.announcementPopup.ShowAnnouncement(reason, ToastSeconds);

    protected override void OnHeroEntered(Player hero)
    {
        if (Refusal is { } reason)
        {
            Refuse(reason);
            return;
        }

        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectID);
        GameplayManager.Instance.teleportGate = this;
        if (!GameplayManager.Instance.justTeleport)
            UIManager.Instance.travelWorldPopup.Open();
    }

    protected override void OnHeroLeft()
    {
        if (!Works)
            return;

        UIManager.Instance.travelWorldPopup.Close();
        // So that the next zone's banner shows, even if its number is that of the zone left behind.
        GameplayManager.Instance.CurrentPlayer.idZoneStanding = -1;
    }
}
