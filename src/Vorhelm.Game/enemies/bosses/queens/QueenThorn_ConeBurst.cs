namespace Vorhelm.Game;

/// <summary>Two spirals of thorns, while she sees the hero.</summary>
public sealed class QueenThorn_ConeBurst(QueenofThornsBoss queen) : State
{
    public const string Trigger = "ConeBurst";

    public override void Update()
    {
        if (queen.WatchTarget())
            queen.KeepUpVolleys(Trigger);
    }
}
