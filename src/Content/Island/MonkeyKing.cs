/*
 * Assembles the monkey king from a body, a crown that can be shot, and a set of behaviours joined
 * by triggers. The end of the cutscene or the player's arrival starts the entrance leap; a landing
 * leads to the skill picker, and a finished skill leads, after a delay, to the next leap. Idles
 * puts him back on his throne and resets the fight. Build must create the behaviours before the
 * triggers and lists that refer to them, and ranks them last.
 */
namespace Knockabout.Content;

/// <summary>The monkey king's body and tree: he waits at his throne, and once roused he leaps and attacks by turns.</summary>
static partial class MonkeyKing
{
    /// <summary>
    /// Goes with BlowsToWin into BotInstaller.Blows, which works out his health, so changing either
    /// number changes how long the fight lasts.
    /// </summary>
    const int TunedForLevel = 15;
    const int BlowsToWin = 800;

    public static Bot_BossMonkeyKing Build(SceneObject parent)
    {
        var lair = parent.Child("King's lair");
        var bot = new TreeBot<Bot_BossMonkeyKing>(lair, "Monkey king", IslandMap.Throne, Characters.MonkeyKing, BotInstaller.Blows(BlowsToWin, TunedForLevel));
        AddCrown(bot);

        var marks = Array.ConvertAll(IslandMap.JumpPoints, point => lair.Child("Jump point", point));
        // The entrance knows the first mark alone. IslandMap.JumpPoints needs at least one point,
        // or this slice throws.
        var entrance = Leap(bot, marks[..1]);
        // The same marks with the first moved to the end: 0, 1, 2 becomes 1, 2, 0. The list
        // therefore does not open with the mark where the entrance has just put him.
        var leap = Leap(bot, [.. marks[1..], marks[0]]);
        var skills = Skills(bot);
        var picker = bot.Add(new Behavior_SkillAttackControl { _arrSkillAttack = skills });
        // The entrance and the later leap are separate behaviours, so each needs its own trigger
        // to reach the picker.
        bot.Add(new BehaviorTrigger_JumpLanded { _behavior_JumpLanded = entrance, _behavior_SkillAttack = picker });
        bot.Add(new BehaviorTrigger_JumpLanded { _behavior_JumpLanded = leap, _behavior_SkillAttack = picker });
        bot.Add(
            new BehaviorTrigger_SkillAttackDone
            {
                _fMinDelayBeforeNextSkill = 1.8f,
                _fMaxDelayBeforeNextSkill = 3,
                _arrSkillAttack = skills,
                _behavior = leap,
                _botSample = bot.Body,
            }
        );

        // Shared by the idles, which reset and block all of these, and by the death. A skill added
        // in Skills joins both by itself.
        BehaviorBase[] fighting = [leap, picker, .. skills];
        var idles = Idles(bot, lair, fighting);
        entrance.listBehaviorResetOnRun = [.. idles];
        bot.Add(new BehaviorTrigger_OnCutsceneMonkeyEnd { _behaviorBase = entrance });
        bot.Add(new BehaviorTrigger_OnPlayerEnter { _behaviorBase = entrance });

        var flinch = bot.Flinch(BotSounds.Thwack);
        bot.Add(new AchievementTrigger_BossOfBoss { _behaviorHited = flinch });
        var death = bot.Death(new Behavior_BossMonkeyDie { _sfx = KingSounds.Groan }, [entrance, flinch, .. fighting]);

        // The flinch ranks below the attacks, or steady fire would hide every wind-up.
        bot.Prioritise([death, entrance, .. idles, picker, leap, flinch, bot.Add(new BehaviorBase_Sample())]);
        return bot.Body;
    }

    /// <summary>The crown stands clear of his body's collider, and a shot there counts too.</summary>
    static void AddCrown(TreeBot<Bot_BossMonkeyKing> bot)
    {
        // Sits at the top of the figure and is a trigger, so it registers shots without pushing
        // anything. It is on the boss layer, like the phased boss's body.
        var crown = bot.Body.objModel.Child("Crown", V(0, bot.Figure.Height, 0)).On(PhysicsLayers.Boss);
        var collider = crown.Add(new SphereCollider { Radius = .45f, IsTrigger = true });
        bot.Body.killableObj._arrDamageContactElement = [crown.Add(new DamageContactElement { _bConsoleLog = false, _col = collider })];
    }

    /// <summary>
    /// Each call makes its own behaviour and its own dust, so the entrance and the later leaps do
    /// not share an effect. The dust is attached without playing, and the Landed handler switches
    /// it on and starts it.
    /// </summary>
    static Behavior_JumpMove Leap(TreeBot<Bot_BossMonkeyKing> bot, SceneObject[] marks)
    {
        var leap = bot.Add(
            new Behavior_JumpMove
            {
                _fTurnBeforeJumpDuration = .3f,
                _fDelayBeforeJump = .45f,
                _fJumpDuration = 1.1f,
                _fHigh = 2.2f,
                _fTurnAfterJumpDuration = .6f,
                _arrTFJumpPos = marks,
                _sfx_jumpup = KingSounds.Leap,
                _sfx_jumplanding = KingSounds.Landing,
            }
        );
        var dust = Effects.Thud.Attach(bot.Obj, scale: 2.5f, plays: false);
        leap.Landed.Add(() =>
        {
            dust.Obj.SetActive(true);
            dust.Play();
            CameraShakeController.Instant.Shake(CameraShakeType.slight);
        });
        return leap;
    }

    /// <summary>
    /// Sitting comes with the feast and is used after the first cutscene has been seen and on a
    /// revival; hiding is for the first cutscene. The returned order counts, because Build spreads
    /// it into the priority list.
    /// </summary>
    static BehaviorBase[] Idles(TreeBot<Bot_BossMonkeyKing> bot, SceneObject lair, BehaviorBase[] fighting)
    {
        var feast = lair.Child("Feast", IslandMap.Throne.ToWorld(V(1.8, 0, .5))).Hidden();
        feast.LocalScale = V(3);
        IslandProps.Bananas.BuildScenery(feast);

        var hiding = bot.Add(new Behavior_IdleHiding());
        var sitting = bot.Add(new Behavior_IdleSitting { _objDecor = feast });
        bot.Add(new BehaviorTrigger_MonkeyBossIsFirstCutscene { _behaviorBase = hiding });
        bot.Add(new BehaviorTrigger_MonkeyBossIsNotFirstCutscene { _behaviorBase = sitting });
        bot.Add(new BehaviorTrigger_Revive { _behaviorBase = sitting });

        BehaviorBase[] idles = [sitting, hiding];
        // Each idle gets its own copies of the fighting list, so the later addition to sitting's
        // list changes neither hiding's list nor the array.
        foreach (var idle in idles)
        {
            (idle.listBehaviorResetOnRun, idle.listBehaviorNotAvailableOnRun) = ([.. fighting], [.. fighting]);
            idle.ON_BEHAVIOR_ENTER.Add(_ => ReturnToThrone(bot.Obj));
        }
        // Must follow the loop, which replaces the whole list and would drop this entry.
        sitting.listBehaviorResetOnRun.Add(hiding);
        return idles;
    }

    /// <summary>
    /// Tweens are stopped first, or a leap cut short could go on moving him away from the throne.
    /// </summary>
    static void ReturnToThrone(SceneObject king)
    {
        king.KillTweens();
        (king.Position, king.Rotation) = (IslandMap.Throne.Position, Rot.Yaw(IslandMap.Throne.Yaw));
    }
}
