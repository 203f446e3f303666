namespace Knockabout.Content;

/// <summary>The hunters of the town's places. Each runs a little slower than the cat, and longer than is comfortable.</summary>
static class Chasers
{
    /// <summary>For a hunter whose zone is the open town: it minds only a cat that it sees.</summary>
    const float Never = float.MaxValue;

    public static readonly Template<AggressionBot> Landlady = Of<LandladyBot>(
            "Landlady",
            Characters.Landlady,
            ZoneArea.InHouse,
            walk: 1.1f,
            run: 2.5f,
            sight: 2.2f,
            findsAfter: 50
        ),
        GuardDog = Of<GuardDogBot>("GuardDog", Characters.GuardDog, ZoneArea.Garden, walk: 1.3f, run: 2.8f, sight: 2, findsAfter: 55),
        Chef = Of<ChefBot>("Chef", Characters.Chef, ZoneArea.Restaurant, walk: 1.2f, run: 2.8f, sight: 2.2f, findsAfter: 45),
        PoliceDog = Of<DogPolice>("PoliceDog", Characters.PoliceDog, ZoneArea.Police, walk: 1.4f, run: 3, sight: 2.2f, findsAfter: 45),
        Clown = Of<ClownBot>("Clown", Characters.Clown, ZoneArea.Park, walk: 1.3f, run: 3, sight: 2.6f, findsAfter: 40),
        Cow = Of<AggressiveCowBot>("Cow", Characters.Cow, ZoneArea.General, walk: 1, run: 3.1f, sight: 3.2f, findsAfter: Never),
        AirstripDog = Of<DogPolice>("AirstripDog", Characters.PoliceDog, ZoneArea.General, walk: 1.5f, run: 3.1f, sight: 3, findsAfter: Never),
        FatRed = Of<FatRedBot>("FatRed", Characters.FatRed, ZoneArea.Electric, walk: 1.2f, run: 3.1f, sight: 2.8f, findsAfter: 35),
        Witch = Of<WitchBot>("Witch", Characters.Witch, ZoneArea.General, walk: 1.3f, run: 2.9f, sight: 2.8f, findsAfter: 25);

    /// <summary>The witch needs no spawner. Her haunt counts as open ground, whichever place the cat has come from.</summary>
    public static void PlaceWitch(SceneObject root, Spot spot, Plot haunt, Vector3? seat = null)
    {
        var witch = (WitchBot)Witch.Place(root, spot.Position, spot.Yaw);
        witch.moveZone = BotPlaces.Patrol(root, haunt, seat);
        witch._objWitchAttackEffect = Effects.Magic.Attach(witch.Obj, V(0, .8, .6), shown: false).Obj;
        var area = root.Child("Haunt");
        var box = new Site(area).Trigger("Box", haunt.Centre, V(haunt.Width + 40, 30, haunt.Depth + 40));
        area.Add(new ZoneAreaChange { zoneArea = ZoneArea.General, _arrTriggerBox = [box.Add<ColliderContacter3D>()] });
    }

    static Template<AggressionBot> Of<T>(string name, Func<SceneObject, Figure> model, ZoneArea zone, float walk, float run, float sight, float findsAfter)
        where T : AggressionBot, new() =>
        new(
            name,
            obj =>
            {
                var figure = model(obj);
                obj.On(PhysicsLayers.Boss)
                    .Add(
                        new CapsuleCollider
                        {
                            Radius = figure.Radius,
                            Height = figure.Height,
                            Centre = V(0, figure.Height / 2, 0),
                        }
                    );
                var bot = obj.Add(
                    new T
                    {
                        _bConsoleLog = false,
                        currentZone = zone,
                        anim = figure.Obj.Add(new Anim { animator = figure.Animator }),
                        agent = obj.Add(new NavAgent { Radius = figure.Radius }),
                        botDataSO = new()
                        {
                            moveSpeed = walk,
                            speedMultiplier = run / walk,
                            // Any longer and it would reach through walls.
                            rangeAttack = figure.Radius + .38f,
                            chaseTime = 8,
                            findPlayerAfterTime = findsAfter,
                            walkTime = 70,
                            sitTime = 14,
                        },
                        // A cat on a table is in reach; one on a wardrobe or a roof is not.
                        maxHeightDifference = 1.3f,
                        vfx_burn = Effects.Burning.Attach(obj, shown: false).Obj,
                        vfx_laze = Effects.Shock.Attach(obj, shown: false).Obj,
                        // One level down, since a chaser puts its own children on the layer that guns aim at.
                        botSight = BotPlaces.Volume(obj.Child("Eyes"), "Sight", V(0, .3, sight * .8f), sight, reportsStay: true),
                    }
                );
                bot.botSight!.Add(new BotSight { bot = bot });
                var mark = AlertMark(obj, figure);
                bot.OnStateChanged.Add(_ => mark.SetActive(bot.IsChasing));
                return bot;
            }
        );

    /// <summary>Hidden until its bot gives chase; it shows through walls, so that the player knows where the danger is.</summary>
    public static SceneObject AlertMark(SceneObject obj, Figure figure) =>
        obj.Child("Alert mark", V(0, figure.Height + .4, 0))
            .With(
                new SpriteRenderer
                {
                    Sprite = Icons.Alert,
                    Size = new(.5f),
                    FacesCamera = true,
                    IsOnTop = true,
                }
            )
            .Hidden();
}
