namespace Knockabout.Game;

/// <summary>The tuning of one kind of bot.</summary>
public sealed class BotDataSO : DataAsset
{
    public float moveSpeed = 5;
    public float speedMultiplier = 2;
    public float rangeAttack = 2;
    public float walkTime = 60;
    public float sitTime = 30;
    public float chaseTime = 10;
    public float findPlayerAfterTime = 120;
}

/// <summary>The tuning of the skills.</summary>
public sealed class PlayerSkillData : DataAsset
{
    public float throwForce = 5;
    public float throwUpwardForce = 2;
    public float throwCooldown = 0.2f;
    public float grenadeDamageMultiplier = 2;
    public float blackHoleRadius = 1;
    public float blackHoleTimeDisable = 3;
    public float blackHoleCheckInterval = 0.1f;
    public float tornadoVortexStrength = 1500;
    public float tornadoSwirlStrength = 50;
    public float tornadoRadius = 5;
    public float tornadoTimeDisable = 3;
    public float flameTimeDisable = 3;
    public float flameCoolDown = 4;
    public int fractionalDamage = 5;
    public float lazeTimeDisable = 3;
    public float lazeCoolDown = 4;
}

/// <summary>The rounds that a weapon chest and a gun on the map give.</summary>
public sealed class AmmunitionData : DataAsset
{
    public int pistolAmmoChest = 30;
    public int akAmmoChest = 90;
    public int pistolAmmoItem = 30;
    public int akAmmoItem = 90;
}

/// <summary>What is said when an item breaks, and how often.</summary>
public sealed class ItemDestroyConversationData : DataAsset
{
    public List<string> itemDestroyConversation = [];

    /// <summary>Seconds from one line to the earliest next.</summary>
    public float talkCampingTime = 10;

    /// <summary>In percent.</summary>
    public int chanceTalk = 50;
}
