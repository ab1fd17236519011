namespace Vorhelm.Game;

/// <summary>The hero.</summary>
[Pending]
public partial class Player : Component
{
    public Animator anim = Dummy.Of<SceneObject>().Add(new Animator(new AnimatorController("None")));
    public float maxHealth = 50;
    public float currentHealth = 50;
    public float attack;
    public float attackSpeed;
    public float speed;
    public float hpregen;
    public float critchance;
    public float critdamage;
    public float skillBonusDamage;
    public float skillDamgeFromSkin = 1;
    public bool isDead;
    public bool invincible;
    public bool canPickup = true;
    public int skintype;
    public int idZoneOpen;
    public int idZoneStanding = -1;
    public SceneObject? closestEnemy;
    public SceneObject backpack = Dummy.Of<SceneObject>();
    public SceneObject smokeTrail = Dummy.Of<SceneObject>();
    public Body rb = Dummy.Of<Body>();
    public Collider coll = Dummy.Of<CapsuleCollider>();
    public Joystick joystick = Dummy.Of<Joystick>();
    public Material material = new();

    public void TakeDamage(float damage, SceneObject? AttackSource, string attacker) { }

    public virtual void Dead(SceneObject? AttackSource, string attacker) { }

    public void DoLifeSteal(float amount) { }

    public void Healing(float share) { }

    public void Regen() { }

    public void SpawnPlayer() { }

    public virtual void Respawn() { }

    public void RespawnDungeon() { }

    public void RespawnNightFall() { }

    public void ReviveFromDefeat(float invincibleDuration) { }

    public void LevelUp() { }

    public void EnrageMode(float time) { }

    public void StopEnrageMode() { }

    public void Jump(Vector3 destination) { }

    public virtual void InitPlayerData() { }

    public void GetTotalBonusStats() { }

    public float GetTotalCharacterWeaponPower() => 0;

    public void InitCurrentHealth() { }

    public void InitCurrentHealthFromSave() { }

    public void InitCurrentHealthBar() { }

    public void IncreaseCurrentHp() { }

    public void StartRegenCoroutine() { }

    public void StopRegenCoroutine() { }

    public void ResetCombo() { }

    public void EquipWeapon() { }

    public void HandleUnequipAllWeapon() { }

    public void Handle_EquipDungeonWeapon() { }

    public void HandleUnequipAllDungeWeapon() { }

    public void SetStatBoostPowerVfxActive(bool active) { }

    public void ResetQuickChapMoveTutorialState() { }
}
