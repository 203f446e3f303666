/*
 * Populates the streets with one stroller for each route, and one tourist who has none. Both kinds
 * get their body from Body and their shared responses from Reactions, and end with Prioritise,
 * which puts those responses above the walk. Strollers also get panic, flight and a range check
 * that works by distance.
 */
namespace Knockabout.Content;

/// <summary>The passers-by. They panic when aimed at, flee when shot, and drop fish when knocked down.</summary>
static class Walkers
{
    const float SeenWithin = 45;

    /// <summary>
    /// The index of a route becomes its walker's number, which settles name, look and pace, and its
    /// first point is where the walker starts. In the last four the second point returns as the
    /// fourth, so that the way back from the far end passes it again instead of cutting across.
    /// </summary>
    static readonly Vector3[][] Routes =
    [
        [V(-17, 0, -17), V(-17, 0, 17), V(17, 0, 17), V(17, 0, -17)],
        [V(17, 0, 17), V(-17, 0, 17), V(-17, 0, -17), V(17, 0, -17)],
        [V(-6, 0, -6), V(-6, 0, 6), V(6, 0, 6), V(6, 0, -6)],
        [V(7, 0, 7), V(-7, 0, 7), V(-7, 0, -7), V(0, 0, -9), V(7, 0, -7)],
        [V(-18, 0, -25), V(14, 0, -25), V(44, 0, -25), V(14, 0, -25)],
        [V(-44, 0, 25), V(-10, 0, 25), V(30, 0, 25), V(-10, 0, 25)],
        [V(-25, 0, -14), V(-25, 0, 17), V(-46, 0, 17), V(-25, 0, 17)],
        [V(25, 0, 14), V(25, 0, -17), V(46, 0, -17), V(25, 0, -17)],
    ];

    public static void Install(SceneObject parent)
    {
        foreach (var (look, route) in Routes.Index())
            Stroller(parent, look, route);
        Tourist(parent, new(3, 8));
    }

    static void Stroller(SceneObject parent, int look, Vector3[] route)
    {
        var bot = Body(parent, look, new(route[0]));
        // Pace goes round in threes: walkers 0, 1 and 2 get .9, 1.05 and 1.2, and walker 3 is back
        // at .9.
        var patrol = bot.Add(
            new Behavior_Patroll_FixedPoint
            {
                _fSpeedPatrol = .9f + look % 3 * .15f,
                _fDistanceCondition = 1.2f,
                _fCappingCheckDistance = .3f,
                _arrPatrolPoint = BotPlaces.Route(parent, route),
            }
        );
        var panic = bot.Add(
            new Behavior_Panic
            {
                _sfx_Scared = BotSounds.Gasp,
                _fDelayoutBehavior = 2,
                _animClipPanic = bot.Clip("Panic"),
                _arrDropItems_Panic = [FishPickups.Drop(4)],
                _fDelayDrop = .5f,
            }
        );
        var flight = bot.Add(
            new Behavior_RunAway
            {
                _fRunSpeed = 3.4f,
                _iRunMaxTime = 6,
                _sfx_Run_Fear = BotSounds.Wail,
                _behavior_Patrol_FixedPoint = patrol,
                _arrBehaviorNeedReset = [panic],
            }
        );
        bot.Add(new BotLogEventUserShootNPC { _botWalking = bot.Body, _behaviorRunAway = flight });
        // The order of the fears is their rank, so flight comes before panic.
        var reactions = Reactions(bot, patrol, flight, panic);
        bot.Prioritise([.. reactions, patrol]);

        // The range hangs from the parent and not from the bot whose distance it measures.
        var range = parent.Child("Range").Add(new DisableObjectInZoneByDistance { distanceReference = bot.Obj, disableDistance = SeenWithin });
        bot.Obj.Add(
            new Component_ActiveDeactiveBot
            {
                _bConsoleLog = false,
                _zone = range,
                _arrBehavioursDisturp = reactions,
                _behaviorPatrol = patrol,
            }
        );
    }

    /// <summary>He has no route, and ambles wherever he can.</summary>
    static void Tourist(SceneObject parent, Spot start)
    {
        // Strollers use the numbers below Routes.Length, so this one is free and keeps the name
        // and the id unique.
        var bot = Body(parent, Routes.Length, start);
        var wander = bot.Add(new Behavior_Patroll { _fPatrollRadius = 6 });
        // Speed, movement and the walking animation are set at each entry, not just once, because
        // the wander starts anew after every reaction that interrupts it.
        wander.ON_BEHAVIOR_ENTER.Add(_ =>
        {
            bot.Body.agent.Speed = .8f;
            bot.Body.SetAgentStop(false);
            bot.Body.SetBoolAnimPara(Bot_Sample.sAnimPara_IsWalking, true);
        });
        bot.Prioritise([.. Reactions(bot, wander), wander]);
    }

    static TreeBot<Bot_Walking> Body(SceneObject parent, int number, Spot start)
    {
        // The remainder wraps the number round, so there may be more walkers than looks.
        var bot = new TreeBot<Bot_Walking>(
            parent,
            $"Walker {number}",
            start,
            holder => Characters.Walker(holder, number % Characters.WalkerLooks),
            BotInstaller.Blows(4, atLevel: 5)
        );
        bot.Body._iNPC_ID = $"walker_{number}";
        return bot;
    }

    /// <summary>
    /// Returns the nodes highest first: knock-out, skill reactions, flinch, looking, then the
    /// caller's fears. The caller must add its stroll after them. Without fears, as for the
    /// tourist, the list ends at looking.
    /// </summary>
    static BehaviorBase[] Reactions(TreeBot<Bot_Walking> bot, BehaviorBase stroll, params BehaviorBase[] fears)
    {
        var looking = bot.Add(new Behavior_Looking { _animClipLook = bot.Clip("Look") });
        var wasHit = bot.Add(new Behavior_Reaction_Hit());
        var mark = Chasers.AlertMark(bot.Obj, bot.Figure);
        wasHit.ON_CONDITION_VALUE_CHANGE.Add((_, isUpset) => mark.SetActive(isUpset));
        // Setting off again resets the hit reaction, whose condition switches the alert mark.
        stroll.listBehaviorResetOnRun = [wasHit];
        BehaviorBase[] standing = [.. bot.SkillReactions(), bot.Flinch(BotSounds.Thwack), looking, .. fears];
        return [bot.KnockOut(FishPickups.Drop(12), [.. standing, wasHit]), .. standing];
    }
}
