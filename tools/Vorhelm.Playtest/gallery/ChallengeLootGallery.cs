namespace Vorhelm.Playtest;

/// <summary>The lunar challenge's chest popup, opened by standing by the first stage's chest.</summary>
internal sealed class ChallengeLootGallery : IGallery
{
    private const string ByTheChest =
        "call LunarEnergyManager.Instance.GoToChallengeMode\nwait 8\n"
        + "call LNYChallengeManager.Instance.StartLevel 1\nwait 4\nwalk-to WalkChest 2\nwait 5";

    public IEnumerable<Exhibit> Exhibits => [Exhibit.Screen("challenge-chest", ByTheChest, "late")];
}
