namespace Vorhelm.Content;

/// <summary>One of the world's bosses: what it is called, the class it fights as, and how it is drawn.</summary>
public sealed record BossLook(string Name, string ClassName, ModelDesign Design, float Scale = BossModels.Scale)
{
    public CharacterModel Build() => Design.Build(Scale);
}
