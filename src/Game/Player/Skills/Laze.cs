namespace Knockabout.Game;

/// <summary>The laser from one eye.</summary>
public sealed class Laze : SkillUnit
{
    internal Ravik_Laser ravik_Laser = null!;

    public void OnInit(bool canHit)
    {
        ravik_Laser.OnInit(canHit);
        LiveFor(playerSkillData.lazeTimeDisable, OnDespawn);
    }
}
