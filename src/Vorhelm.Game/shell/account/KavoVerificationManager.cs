namespace Vorhelm.Game;

/// <summary>The publisher's account verification, which one country requires before play.</summary>
[Pending]
public class KavoVerificationManager : Manager<KavoVerificationManager>
{
    protected override bool SurvivesLoads => true;

    public void ShowIfVietnam(Action onComplete) => onComplete();
}
