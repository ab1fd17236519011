namespace Vorhelm.Game;

/// <summary>Keeps the chests of all worlds in line with their save entries.</summary>
public class MimicManager : Manager<MimicManager>
{
    public List<MimicEvent> mimicEvents = [];

    public void Init()
    {
        mimicEvents.ForEach(chest => chest.Init());

        // The lunar challenge's scene has none of the world's chests, and must not make the save forget them.
        if (LNYChallengeManager.Present is null)
            MimicData.Instance.mimicInfos.RemoveAll(entry => !mimicEvents.Exists(chest => chest.Owns(entry)));

        MimicData.Instance.Save();
    }

    public void SaveAll()
    {
        foreach (var chest in mimicEvents)
            MimicData.Instance.mimicInfos.Find(chest.Owns)?.timeLeft = chest.currentTime;

        MimicData.Instance.Save();
    }

    // Counted here, because a chest is inactive while the hero is in another world.
    protected override void Tick()
    {
        foreach (var chest in mimicEvents)
            chest.CountDown();
    }
}
