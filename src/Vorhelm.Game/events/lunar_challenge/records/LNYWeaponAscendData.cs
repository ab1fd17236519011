namespace Vorhelm.Game;

/// <summary>The ascend progress of the lunar challenge's weapons. It stays on the device: the cloud bundle leaves it out.</summary>
public class LNYWeaponAscendData() : WeaponAscendData(SaveKey.LNYWeaponAscendData)
{
    // The mode's slot never held the older format, so nothing is converted.
    public override void Load() => Install(Parse<WeaponAscendData>(ReadSlot(), GetType()));

    // Every entry is kept, also that of a weapon no longer owned.
    public override void Save()
    {
        if (MayWrite)
            DataManager.SaveDataToLocal(key, ToJson());
    }
}
