/*
 * Sets up a breakable piggy bank one step in front of the landlady's spawn point, and a guide
 * beside it. The guide object carries a player zone, a dashed line and the LineRendererTutorial
 * that runs them, with the piggy bank as its target. Install then ties the guide to events: the
 * tutorial's completion turns it on, the end of the line turns its zone off, and a level-up hides
 * it altogether.
 */
namespace Knockabout.Content;

/// <summary>A piggy bank in the kitchen, with a guide line that leads the cat out of the first room once the tutorial is over.</summary>
static class FirstTreasure
{
    static readonly Prop PiggyBank = Prop.Medium(
            "KitchenPiggyBank",
            Stuff.Glass,
            m =>
            {
                m.Ellipsoid(V(0, .25, 0), V(.22, .2, .27), Pink, 16).Gloss();
                m.Cylinder(V(0, .24, .23), .08f, .08f, Darker(Pink, .15f), 12).Turn(90);
                m.Torus(V(0, .3, -.29), .04f, .014f, Darker(Pink, .15f), 10, 5).Turn(0, 0, 90);
                m.Add(FishPickups.Model, V(0, .47, -.02), 90, 1, roll: -80);
                foreach (int s in Sides)
                {
                    m.Ellipsoid(V(s * .03, .24, .31), V(.013, .022, .006), Cocoa, 6).Detail();
                    m.Ellipsoid(V(s * .1, .33, .213), V(.022, .028, .014), Ink, 8).Detail();
                    m.Cone(V(s * .12, .38, .11), .06f, .012f, .1f, Darker(Pink, .15f), 8).Turn(20, 0, s * -25);
                    // The legs reach from y 0 to .14 and the body's underside is at .25 - .2 =
                    // .05, so they join inside it.
                    foreach (int end in Sides)
                        m.Cylinder(V(s * .12, 0, end * .13), .05f, .14f, Pink, 8);
                }
            }
        )
        .Soft();

    public static void Install(BaseSceneParts scene)
    {
        var root = scene.Env.Child(nameof(FirstTreasure), TownMap.LandladySpawn.ToWorld(V(0, 0, 1)), TownMap.LandladySpawn.Yaw);
        root.Add(
            new ItemInZone
            {
                DATA = ItemTable.Asset,
                zoneArea = ZoneArea.InHouse,
                bossType = BossType.Granny,
            }
        );
        var item = PiggyBank.BuildItem(root.Child(PiggyBank.Name), level: 1);
        item.arrDropItems = [FishPickups.Drop(3), FishPickups.Drop(1, FishPickups.Big)];
        item.Obj.Add<Component_DeactiveOnTut>();

        var guide = root.Child("Guide", V(0, .1, 0)).PlayerZone(radius: .9f);
        // Starts disabled, so no line is drawn until something enables it.
        guide.Add(
            new LineRenderer
            {
                Style = LineStyle.Dashes,
                Scroll = -1,
                Enabled = false,
            }
        );
        var line = guide.Add(
            new LineRendererTutorial
            {
                item = item,
                lineName = "Line_PiggyBank",
                tutArrow = Signposts.BobbingArrow(guide, .6f).Hidden(),
                OnInitEvent = GameEvents.Init,
                AttackTutorialEvent = GameEvents.AttackTutorial,
            }
        );

        // The attack hint is wanted only while the line shows.
        var reach = guide.Require<Collider>();
        var tutorialDone = GameEvents.TutorialCompleted.Value;
        // Covers a session that begins with the tutorial already completed, when Changed may not
        // fire: zone and line then start on. Otherwise both start off and wait for the handler
        // below.
        reach.Enabled = line.isStart = tutorialDone.Value;
        tutorialDone.Changed.Add(_ =>
        {
            // The piggy bank may already be broken by now, and then the zone has nothing left to
            // lead to.
            reach.Enabled = !item.IsDead;
            line.OnInit();
        });
        line.OnLineDie.Add(() => reach.Enabled = false);

        // Whoever reaches the second level without it has found their own way.
        guide.Add(new IntGameEventListener(GameEvents.LevelUp, _ => guide.SetActive(false)));
        // A missing key counts as level 1, so a new game shows the guide, while a game saved at
        // level 2 or above starts with it hidden. The listener above handles a level gained during
        // play.
        guide.SetActive(Prefs.GetInt(UserData.Key_Level, 1) <= 1);
    }
}
