/*
 * Waits for the player's collider to enter a trigger zone, then opens the screen chosen by
 * eventType once the body is slow enough. The enter and exit handlers keep the body and the zone
 * flag, and Tick polls them together with the speed. After opening, isPanelOn holds the zone back
 * until the player walks out, so closing the screen while still standing there does not open it
 * again.
 */
namespace Vorhelm.Game;

/// <summary>A zone of the lunar realm that opens its screen once the hero stands still in it, once a visit.</summary>
public sealed class TriggerOpenEventUI : Component
{
    public EventType eventType;

    /// <summary>Below this speed, in units a second, the hero counts as standing still.</summary>
    public float stopThreshold = 0.1f;

    public Body? playerRb;
    public bool isPanelOn;
    public bool isInZone;

    /// <summary>What a zone opens.</summary>
    public enum EventType
    {
        raidboss,
        shop,
        login,
        LNY,
    }

    private static UIManager Ui => UIManager.Instance;

    public void OpenEventUI()
    {
        isPanelOn = true;
        switch (eventType)
        {
            case EventType.raidboss:
                Ui.raidbossPopup.Open();
                Report("Feature_Open_Raidboss");
                break;
            case EventType.shop:
                Ui.uiPanelLunarShop.Open();
                Report("Feature_Open_LunarShop");
                break;
            case EventType.login:
                Ui.uiPanelLunarLogin.Open();
                Report("Feature_Open_LunarLogin");
                break;
            case EventType.LNY:
                LunarEnergyManager.Instance.GoToChallengeMode();
                Report("Feature_Open_LNYChallenge");
                break;
        }
    }

    protected override void Tick()
    {
        // The whole velocity counts, vertical movement included, and the comparison is strict:
        // with a threshold of 0.1, a speed of 0.05 opens the screen and exactly 0.1 does not.
        if (isInZone && !isPanelOn && playerRb != null && playerRb.Velocity.Length() < stopThreshold)
            OpenEventUI();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Player)
            return;

        // Without a Body on the collider this stays null, and Tick opens nothing.
        playerRb = other.Find<Body>();
        isInZone = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tag.Player)
            return;

        playerRb = null;
        isPanelOn = isInZone = false;
    }

    private static void Report(string name) => FirebaseManager.Instance.LogEventWithOneParam(name);
}
