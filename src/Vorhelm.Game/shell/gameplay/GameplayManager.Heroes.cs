namespace Vorhelm.Game;

public partial class GameplayManager
{
    [Pending]
    public void ChangePlayer() { }

    private void ResolveCurrentPlayerBySkin()
    {
        var chosen = UIManager.Instance.SkinCharacterPanel.currentSkinID;
        CurrentPlayer = ListPlayer[chosen];
        CurrentPlayerUI = ListPlayerUI[chosen];
        for (var hero = 0; hero < ListPlayer.Count; hero++)
        {
            if (hero == chosen)
                continue;

            ListPlayer[hero].SetActive(false);
            ListPlayerUI[hero].SetActive(false);
        }

        PutAwayTestHeroes();
        distanceCheckObject = CurrentPlayer.Owner;
    }
}
