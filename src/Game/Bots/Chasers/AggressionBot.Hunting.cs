/*
 * Decides when a chaser starts a hunt and when the player is close enough to strike. Time shared
 * with the player in one zone builds up until HandlePlayerDetection starts the chase, while
 * SetTarget starts one at once; both refuse while IsHeldBack is true after a revive. OnAttack then
 * ends the run.
 */
namespace Knockabout.Game;

public partial class AggressionBot
{
    const float BlowDelay = .7f;

    internal float coolDownChasingSound = 5;
    internal float maxHeightDifference = 2.5f;
    /// <summary>
    /// Adds up seconds, and isn't a moment in time. ForceIdle takes 4 off without a floor, so from
    /// 1 it drops to -3 and the next chase comes later.
    /// </summary>
    internal float lastTimeFindPlayer;
    internal float lastPlayChasingSound;

    public Player? target => LevelManager.Instant.player.OrNull();
    public bool CanChasingInZone => currentZone == target?.currentZone;
    public bool IsChasing => currentState is AggressionBotChasingState;

    public virtual void SetTarget(Vector3 position)
    {
        if (IsChasing || IsHeldBack)
            return;
        destination = position;
        ChangeState(new AggressionBotChasingState());
    }

    /// <summary>Starts a chase once the player has spent long enough in the bot's zone.</summary>
    public void HandlePlayerDetection()
    {
        if (!CanChasingInZone || Player.IsInsidePolice || IsHeldBack)
            return;
        if (lastTimeFindPlayer > botDataSO.findPlayerAfterTime)
            ChangeState(new AggressionBotChasingState());
        if (!GameManager.Instant.IsPopupOpening)
            lastTimeFindPlayer += Clock.Delta;
    }

    public void CheckIfCanChasing()
    {
        if (!CanChasingInZone)
            OnPlayerReviveHandle();
    }

    public virtual void SetUpChasingState() => UpdateChasingSpeed();

    public void UpdateChasingSpeed() => finalSpeed = botDataSO.moveSpeed * botDataSO.speedMultiplier;

    public void UpdateNormalSpeed() => finalSpeed = botDataSO.moveSpeed;

    public void HandleChasingSound(Action playSound)
    {
        // OnInit sets this timer one second past the cool-down, 6 against 5, so the first sound
        // comes at once.
        if (lastPlayChasingSound >= coolDownChasingSound)
        {
            playSound();
            ResetLastPlayChasingSound();
        }
        lastPlayChasingSound += Clock.Delta;
    }

    public void ResetLastPlayChasingSound() => lastPlayChasingSound = 0;

    public virtual void PlayChasingSound() { }

    public bool IsTargetInRange()
    {
        if (target is not { } player)
            return false;
        var offset = player.Obj.Position - Obj.Position;
        return MathF.Abs(offset.Y) <= maxHeightDifference && offset.Flat().Length() <= botDataSO.rangeAttack;
    }

    /// <summary>
    /// OnMoveStop plays the idle animation, so it has to run before base.OnAttack starts the attack
    /// one.
    /// </summary>
    public override void OnAttack()
    {
        botSight?.SetActive(false);
        OnMoveStop(true);
        if (target is { } player)
            Obj.LookAt(player.Obj.Position.WithY(Obj.Position.Y));
        base.OnAttack();
        LevelManager.Instant.LoseGame(Obj, BlowDelay, false);
    }
}
