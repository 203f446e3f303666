/*
 * Sets up three fighting bots, each at a post of its own. Install gives Keeper a model, a home
 * zone, an opening level and a round of points. Keeper hides both the bot and a meeting volume,
 * and ties them together through a ControlBotByZone that also holds the challenge scene;
 * AppearsAtLevel shows the volume later. The tree's nodes are added one by one, and Prioritise
 * comes last because it runs the tree's Setup.
 */
namespace Knockabout.Content;

/// <summary>Owners who have had enough. Unlike the chasers they stand and fight, and can be knocked out.</summary>
static class Keepers
{
    const float MeetingRadius = 3;
    const int BreakagesPerChase = 10;

    public static void Install(SceneObject parent)
    {
        Keeper(
            parent,
            Characters.Landlady,
            BossType.Granny,
            TownMap.Cottage,
            ZoneArea.InHouse,
            fromLevel: 8,
            [V(-27.5, 0, -32), V(-28, 0, -42), V(-28, 0, -36), V(-42, 0, -29.5)]
        );
        Keeper(parent, Characters.Chef, BossType.Chef, TownMap.Restaurant, ZoneArea.Restaurant, fromLevel: 11, InsideGate(TownMap.Restaurant));
        Keeper(parent, Characters.FatRed, BossType.FatRed, TownMap.PowerYard, ZoneArea.Electric, fromLevel: 19, InsideGate(TownMap.PowerYard));
    }

    /// <summary>
    /// The offsets are in the gate's own frame and ToWorld turns them into points of the town, so
    /// one round serves more than one place. The first of them becomes both the bot's start and the
    /// centre of its meeting volume.
    /// </summary>
    static Vector3[] InsideGate(District place) => Array.ConvertAll([V(0, 0, -4), V(4, 0, -3), V(0, 0, -6), V(-4, 0, -3)], place.Gate.ToWorld);

    static void Keeper(SceneObject parent, Func<SceneObject, Figure> model, BossType who, District place, ZoneArea home, int fromLevel, Vector3[] round)
    {
        var post = parent.Child($"Keeper {who}");
        var bot = new TreeBot<Bot_Sample>(post, $"{who}", new(round[0]), model, BotInstaller.Blows(12, fromLevel));
        bot.Body.bossType = who;
        var meeting = BotPlaces.Volume(post, "Meeting", round[0], MeetingRadius).Hidden();
        var control = post.Add(new ControlBotByZone { cutScenePref = CutSceneLibrary.Challenge(who, model, place), _arrZoneBot = [bot.Obj.Hidden()] });
        meeting.Add(new CutSceneTrigger { controlBotByZone = control });
        // The watcher sits on the post, since the meeting volume it has to show is itself hidden.
        post.Add(new AppearsAtLevel(meeting, fromLevel));

        var patrol = bot.Add(
            new Behavior_Patroll_FixedPoint
            {
                _fSpeedPatrol = 1,
                _fDistanceCondition = 1.2f,
                _fCappingCheckDistance = .5f,
                _bTeleToFirstPosOnReset = true,
                _arrPatrolPoint = BotPlaces.Route(post, round),
            }
        );
        var strike = bot.Strike(BotSounds.KnockOut);
        strike._fCdChangeConditionValue = .5f;
        var chase = bot.Chase(speed: 2.7f, seconds: 9, BotSounds.Shout, strike);
        // Breakages in the home zone and lost health both raise the chase, while a touch of the
        // reach volume raises the strike without one.
        bot.Add(
            new BehaviorTrigger_ItemDestroyed
            {
                _iConditionAmount = BreakagesPerChase,
                _zoneArea = home,
                _behavior_Chase = chase,
            }
        );
        bot.Add(new BehaviorTrigger_HPLoss { _killableObj = bot.Body.killableObj, _behavior = chase });
        bot.Add(
            new BehaviorTrigger_Collider
            {
                _behaviorBase = strike,
                _collider_Trigger = BotPlaces.Volume(bot.Obj, "Reach", V(0, .3, .3), .7f).Add<ColliderContacter3D>(),
            }
        );

        // Half-way down, a keeper throws the cat some fish in the hope that it will go away.
        var bribe = bot.Add(
            new Behavior_Giveup
            {
                _behavior_Chase = chase,
                _iDelayRespawn = 2,
                _arrDropItems_Die = [FishPickups.Drop(10)],
            }
        );
        bot.Add(new BehaviorTrigger_OnHPChange { _fRateTrigger = 50, _behaviorBase = bribe });

        var flinch = bot.Flinch(BotSounds.Thwack);
        flinch.listBehaviorResetOnRun = [strike];
        // These nodes rank below the knock-out, which also silences them, so the one list serves
        // both purposes. The patrol is not silenced, and stands last as what remains when nothing
        // else wants to run.
        BehaviorBase[] standing = [bribe, .. bot.SkillReactions(), flinch, strike, chase];
        bot.Prioritise([bot.KnockOut(FishPickups.Drop(6, FishPickups.Big), standing), .. standing, patrol]);
    }

    sealed class AppearsAtLevel(SceneObject meeting, int level) : Component
    {
        protected override void OnFrame()
        {
            // Waits for the level and for play to be under way: with a level of 11, a player at 10
            // waits and one at 12 passes at once.
            if (UserData.Ins.level < level || !GameManager.Instant.IsState(GameState.GamePlay))
                return;
            meeting.SetActive(true);
            // Once is enough, so the check stops running every frame.
            Enabled = false;
        }
    }
}
