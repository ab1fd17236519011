namespace Vorhelm.Game;

/// <summary>The roster of heroes.</summary>
[Pending]
public class SkinManager : Manager<SkinManager>
{
    public List<SkinCharacter> CharacterList = [];

    public void Init() { }

    public void UnlockSkin(int id) { }

    public bool CheckSkinIDAvailabel(int id) => id == 0;
}
