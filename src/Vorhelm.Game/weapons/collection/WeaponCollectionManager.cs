namespace Vorhelm.Game;

/// <summary>The collection of every weapon found.</summary>
[Pending]
public class WeaponCollectionManager : Manager<WeaponCollectionManager>
{
    public void InitWeaponCollection() { }

    public void UnlockWeapon(int idType, int idRarity) { }

    public bool CheckNotiGamePlay() => false;

    public void SetNotigameplay(bool show) { }
}
