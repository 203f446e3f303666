namespace Knockabout.Game;

/// <summary>The laser from one eye.</summary>
public sealed class Laze : SkillUnit
{
    internal Ravik_Laser ravik_Laser = null!;

    bool canHit;

    // A stray cat's harmless laser eyes are not the player's.
    protected override bool CountsForCollections => canHit;

    public void OnInit(bool canHit)
    {
        this.canHit = canHit;
        ravik_Laser.OnInit(canHit);
        LiveFor(playerSkillData.lazeTimeDisable, OnDespawn);
    }
}
