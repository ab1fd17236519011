namespace Vorhelm.Game;

/// <summary>The rewards that come with hero levels.</summary>
[Pending]
public class GrowthPathManager : Manager<GrowthPathManager>
{
    public event Action? OnRewardsUpdated
    {
        add { }
        remove { }
    }

    public event Action? OnFeatureUnlocked
    {
        add { }
        remove { }
    }

    public event Action? OnPassPurchased
    {
        add { }
        remove { }
    }

    public void Init() { }

    public bool ShouldShowNotification() => false;

    public void OnProPassPurchased() { }

    public void OnElitePassPurchased() { }
}
