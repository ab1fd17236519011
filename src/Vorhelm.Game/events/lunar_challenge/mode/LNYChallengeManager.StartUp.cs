namespace Vorhelm.Game;

public partial class LNYChallengeManager
{
    protected override void OnCreated() => StartRoutine(Initialize());

    /// <summary>Waits until every object of the scene has been created.</summary>
    public IEnumerator<Wait> Initialize()
    {
        yield return Wait.EndOfFrame;
        Init();
    }

    /// <summary>The mode's own start-up, in place of the world's.</summary>
    public void Init()
    {
        isInit = true;
        var game = GameplayManager.Instance;
        game.InitData();
        SettingManager.Instance.Init();
        CurrencyManager.Instance.Init();
        WeaponManager.Instance.Init();
        SkinManager.Instance.Init();
        var chosen = UIManager.Instance.SkinCharacterPanel.currentSkinID;
        game.CurrentPlayer = game.ListPlayer[chosen];
        game.CurrentPlayerUI = game.ListPlayerUI[chosen];
        for (var hero = 0; hero < game.ListPlayer.Count; hero++)
        {
            if (hero == chosen)
                continue;

            game.ListPlayer[hero].SetActive(false);
            game.ListPlayerUI[hero].SetActive(false);
        }

        game.distanceCheckObject = game.CurrentPlayer.Owner;
        SupportWeaponManager.Instance.ChangeTarget(game.CurrentPlayer.Owner);
        CameraController.Instance.SetFollow(game.CurrentPlayer.Owner);
        game.CurrentPlayer.SpawnPlayer();
        game.CurrentPlayer.InitPlayerData();
        IndicatorSystem.Instance.SetPlayer(game.CurrentPlayer.Owner);
        game.CurrentPlayer.InitCurrentHealth();
        game.CurrentPlayerUI.EquipWeapon();
        game.CurrentPlayer.StartRegenCoroutine();
        SkillManager.Instance.Init();
        CargoManager.Instance.Init();
        game.CurrentPlayer.PlaceAt(game.currentWorld.HQ.Position);
        LunarEnergyManager.Instance.Init();
        game.isInit = true;
    }
}
