namespace Vorhelm.Game;

/// <summary>A list of currencies kept on a scene object. It has no behaviour.</summary>
public class CurrencyBaseData : Component
{
    public List<Currency> listCurrencyBase = [];
}

/// <summary>A monster's numbers kept on a scene object. It has no behaviour.</summary>
public class Monster : Component
{
    public float speed;
    public float minSpeed;
    public float maxSpeed;
    public float maxHp;
    public float currentHp;
    public bool beingAttacked;
    public float attack;
    public float attackCD;
    public float attackRange;
    public List<Currency> currencyDrop = [];
    public float viewRange;
    public Player? player;
}

/// <summary>Marks a place for a monster. It has no behaviour.</summary>
public class MonsterSpawn : Component;
