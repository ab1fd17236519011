namespace Vorhelm.Game;

/// <summary>What a scene takes from the player while it plays: the stick, the HUD and the hero's vulnerability.</summary>
public static class CutScene
{
    public static void TakeControl() => SetPlaying(true);

    public static void GiveBackControl() => SetPlaying(false);

    private static void SetPlaying(bool playing)
    {
        var game = GameplayManager.Instance;
        game.CurrentPlayer.invincible = playing;
        game.joystick.SetActive(!playing);
        game.joystick.Reset();
        UIManager.Instance.GameplayPanel.HideCanvas(!playing);
        UIManager.Instance.holderUiSkill.SetActive(!playing);
        CargoManager.Instance.baseCG.Alpha = playing ? 0 : 1;
    }
}
