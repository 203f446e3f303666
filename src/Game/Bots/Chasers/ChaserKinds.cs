/*
 * Sets the chasers apart by the sound of their catch and, for the witch, by how she starts and
 * what she shows. The cow and the punching bots each pick at random from a shared list of clips.
 * The witch initialises herself on start, and adds a timed effect to her attack and a sound to her
 * chase.
 */
namespace Knockabout.Game;

/// <summary>The fairground's chaser.</summary>
public class ClownBot : AggressionBot;

/// <summary>The paddock's chaser.</summary>
public class AggressiveCowBot : AggressionBot
{
    static readonly SFXType[] Moos = [SFXType.SFX_Cow1, SFXType.SFX_Cow2, SFXType.SFX_Cow3];

    public override void PlaySFXAttack() => GameSFXManager.PlayRandomAudioClipFrom(Obj.Position, Moos);
}

/// <summary>A chaser that catches with its fists.</summary>
public abstract class PunchingBot : AggressionBot
{
    static readonly SFXType[] Punches = [SFXType.SFX_Punch1, SFXType.SFX_Punch2, SFXType.SFX_Punch3];

    public override void PlaySFXAttack() => GameSFXManager.PlayRandomAudioClipFrom(Obj.Position, Punches);
}

/// <summary>The restaurant's chaser.</summary>
public class ChefBot : PunchingBot;

/// <summary>The power yard's chaser.</summary>
public class FatRedBot : PunchingBot;

/// <summary>The graveyard's chaser, who needs no spawner.</summary>
public class WitchBot : AggressionBot
{
    const float SpellTime = 3;

    internal SceneObject? _objWitchAttackEffect;

    Action? cackle;

    public override void PlaySFXAttack()
    {
        _objWitchAttackEffect?.SetActive(true);
        // With SpellTime at 3, the effect is hidden 3 seconds after it was shown, whatever state
        // the witch is in by then.
        Tween.Delay(SpellTime, () => _objWitchAttackEffect?.SetActive(false));
        GameSFXManager.PlaySFXFrom(Obj.Position, SFXType.SFX_Punch1);
    }

    public override void PlayChasingSound() => GameSFXManager.PlaySFXFrom(Obj.Position, SFXType.SFX_Witch2);

    protected override void OnStarted()
    {
        // OnInit comes first because entering the idle state already uses the bot: it stops the
        // movement and starts the count-down to a patrol.
        OnInit();
        ChangeState(new AggressionBotIdleState());
    }

    /// <summary>
    /// The delegate is made on the first call and kept, so a long chase doesn't allocate one at
    /// each call.
    /// </summary>
    protected override void WhileChasing() => HandleChasingSound(cackle ??= PlayChasingSound);
}
