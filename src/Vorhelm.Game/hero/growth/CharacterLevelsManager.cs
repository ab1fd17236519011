namespace Vorhelm.Game;

/// <summary>The hero's level and experience.</summary>
[Pending]
public class CharacterLevelsManager : Manager<CharacterLevelsManager>
{
    public virtual int level => CharacterLevelsData.Instance.level;

    public virtual int maxLevel => int.MaxValue;

    public virtual void Init() { }

    public void GetExp(float exp, float delay) { }

    public void Testlevelup(float exp) { }

    public void AddObservers() { }

    public void RemoveObservers() { }
}
