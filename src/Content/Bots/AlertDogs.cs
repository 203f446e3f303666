/*
 * Sets up one police dog for each alert spawn, with its kennel as both starting point and home.
 * Dog creates the behaviours first, links them through triggers and shared references, and ranks
 * them last. The cycle is hiding, alert, chase, then the walk home and hiding again. Order matters
 * twice: a behaviour must exist before another can refer to it, and the final list decides which
 * one wins.
 */
namespace Knockabout.Content;

/// <summary>The police dogs that come out when too much has been broken outdoors, and then go back out of sight.</summary>
static class AlertDogs
{
    const float RunSpeed = 3;
    const float ChaseSeconds = 20;

    public static void Install(SceneObject parent)
    {
        // The index serves as the look, so each spawn's place in the list decides which dog
        // appears there.
        foreach (var (look, kennel) in TownMap.AlertDogSpawns.Index())
            Dog(parent, look, kennel);
    }

    static void Dog(SceneObject parent, int look, Spot kennel)
    {
        var dog = new TreeBot<Bot_Dog>(parent, $"Alert dog {look}", kennel, holder => Characters.AlertDog(holder, look), BotInstaller.Blows(5, atLevel: 6));
        dog.Body.bossType = BossType.DogPolice;

        // The alert must start before the hiding: were the dog to come out first, it would go on patrol, which calls the alert off.
        var alert = dog.Add(new Behavior_Alert());
        var hiding = dog.Add(new Behavior_IdleDissapear { _col = dog.Collider });
        // The route has a single point, the kennel, so this patrol is simply the way home.
        var goHome = dog.Add(
            new Behavior_Patrol_FixedPoint_Dog
            {
                _fSpeedPatrol = 4,
                _fDistanceCondition = 1.5f,
                _fCappingCheckDistance = .3f,
                _arrPatrolPoint = BotPlaces.Route(parent, [kennel.Position]),
            }
        );
        // Joins the walk home to the hiding, so that a dog that nears its kennel goes out of sight
        // and does not stand there.
        dog.Add(new BehaviorTrigger_PatrolCloseToDestination { _behavior_Patroll_FixedPoint = goHome, _behaviorBase = hiding });

        var bite = dog.Strike(BotSounds.Bite);
        // Needs the bite made just above, and is itself needed by the triggers, the watchdogs and
        // the flight below.
        var chase = dog.Chase(RunSpeed, ChaseSeconds, BotSounds.Bark, bite);
        // Both members get the same collection, so adding to one later would also change the
        // other.
        chase.listBehaviorResetOnRun = chase.listBehaviorNotAvailableOnRun = [hiding];
        dog.Add(new BehaviorTrigger_Alert { _behaviorAlert = alert, _behaviorChase = chase });
        // Takes its normal speed from the constant that the chase uses. Change RunSpeed and both
        // follow, while the faster 7 stays.
        dog.Add(
            new BehaviorSP_Chase
            {
                _behavior_Chase = chase,
                _fSupperSpeed = 7,
                _fSpeedNormal = RunSpeed,
                _fDistanceCondition = 7,
            }
        );
        var waitsForPopups = dog.Add(new Behavior_WatchDog { _behaviorChase = chase, _arrZoneCommon = [ZoneArea.General] });
        // A second watchdog on the same chase, with its own zones: the house is barred and the
        // garden is allowed.
        var staysOutOfHome = dog.Add(
            new Behavior_WatchDog
            {
                _behaviorChase = chase,
                _arrZoneBaned = [ZoneArea.InHouse],
                _arrZoneCommon = [ZoneArea.Garden],
            }
        );

        // Resets the bite and the chase, so a frightened dog does not carry on with an attack it
        // had begun. It also holds the walk home and the hiding, so it has to be made after them.
        var flight = dog.Add(
            new Behavior_RunAwayDog
            {
                _fRunSpeed = 5,
                _iRunMaxTime = 8,
                _sfx_Run_Fear = BotSounds.Yelp,
                _behavior_Patrol_FixedPoint = goHome,
                _behaviorIdleDissapear = hiding,
                _arrBehaviorNeedReset = [bite, chase],
            }
        );

        // What a dog does while on its feet, in order of rank. Reactions to being hit come before
        // the flight, and the chase comes last so that the others can cut in.
        BehaviorBase[] standing = [.. dog.SkillReactions(), dog.Flinch(BotSounds.Thwack), flight, waitsForPopups, staysOutOfHome, bite, alert, chase];
        // The knock-out leads and also receives the other behaviours except the walk home. Hiding
        // and going home close the list, so they run when nothing more pressing does.
        dog.Prioritise([dog.KnockOut(FishPickups.Drop(2, FishPickups.Big), [.. standing, hiding]), .. standing, hiding, goHome]);
    }
}
