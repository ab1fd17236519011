namespace Vorhelm.Content;

/// <summary>The card of a daily or weekly mission: a picture, its name over a bar, what it pays, and the claim button.</summary>
internal sealed class GoalRow
{
    public GoalRow(Kit kit, EngineObject picture, EngineObject prize)
    {
        Name = kit.Label("", 34).Left();
        Bar = kit.Bar(Theme.Green, height: 40);
        Claim = kit.SmallButton("Claim").Width(170).Named("Claim");
        Claimed = kit.Icon("check", 80).Named("Claimed").Owner;
        Card = kit.CardRow(picture, kit.Column(Name, Bar).Gap(6), prize, kit.Stack(Claimed, Claim).Sized(170, 96))
            .Gap(14)
            .Padded(22, 12)
            .Fading(out var group);
        Group = group;
    }

    public RowLayout Card { get; }

    public Group Group { get; }

    public Text Name { get; }

    public BarPiece Bar { get; }

    public ButtonPiece Claim { get; }

    public SceneObject Claimed { get; }
}
