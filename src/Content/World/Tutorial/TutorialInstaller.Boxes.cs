/*
 * Makes the boxes that the tutorial asks the player to smash. AddBoxes creates one at each TownMap
 * spot through Box, which adds the fixed health and experience, the lit material, an arrow above
 * the box and an indicator for when it is off screen. The boxes are then linked by their death
 * events, so that the fish come from whichever is broken last.
 */
namespace Knockabout.Content;

static partial class TutorialInstaller
{
    const int FishInTheLastBox = 8;
    const float BoxHealth = 20;
    const int BoxExperience = 5;

    /// <summary>
    /// A copy made by "with", so other users of the character material don't get the flash.
    /// </summary>
    static readonly Material Spotlit = Material.Character with { Flash = new(1, .9f, .6f, .12f) };

    static readonly Prop FishBox = Prop.Small(
        "FishBox",
        Stuff.Wood,
        m =>
        {
            var card = Mix(Wood, Sand, .45f);
            m.Box(V(0, .19, 0), V(.44, .38, .44), .025f, card);
            m.Box(V(0, .2, 0), V(.11, .375, .45), .006f, Cream).Detail();
            foreach (int s in Sides)
            {
                m.Box(V(s * .13, .4, 0), V(.22, .025, .43), .01f, Lighter(card, .15f)).Turn(0, 0, s * -12);
                m.Cylinder(V(s * .217, .2, 0), .14f, .01f, Sky, 14).Turn(0, 0, s * -90).Detail();
                m.Add(FishPickups.Model, V(s * .215, .2, .02), -90, .8f);
            }
            m.Add(FishPickups.Model, V(0, .42, .05), 60, 1, roll: -75);
        }
    );

    static void AddBoxes(BaseSceneParts scene)
    {
        var root = scene.Env.Child("TutorialBoxes");
        root.Add(
            new ItemInZone
            {
                DATA = ItemTable.Asset,
                zoneArea = ZoneArea.InHouse,
                bossType = BossType.Granny,
            }
        );
        // ToArray matters: Select is lazy, and without it the loop and each check in the death
        // handler would build the boxes anew.
        var boxes = TownMap.TutorialBoxes.Select(spot => Box(root.Child(FishBox.Name, spot.Position, spot.Yaw))).ToArray();

        // Any fish that is picked up moves the tutorial on a step, so only the last box may hold some.
        foreach (var box in boxes)
        {
            box.arrDropItems = [FishPickups.Drop(0)];
            box.OnItemDie.Add(broken =>
            {
                // The broken box is matched by identity, so the test doesn't depend on its IsDead
                // being set yet. With boxes A, B and C, breaking A and then B leaves their drops
                // at 0, as C still stands; breaking C finds the others dead and gives it 8.
                if (boxes.All(other => other == broken || other.IsDead))
                    broken.arrDropItems = [FishPickups.Drop(FishInTheLastBox)];
            });
        }
    }

    static Item Box(SceneObject obj)
    {
        // Must come first, since the MeshRenderer looked up below belongs to the model built here.
        // The arrow is made after that lookup, so its mesh can't be taken for the box's.
        var item = FishBox.BuildItem(obj, level: 1);
        obj.Add(
            new ObjItemTutorial
            {
                _fFixedHP = BoxHealth,
                _fFixedExp = BoxExperience,
                _boolTutCompleted = GameEvents.TutorialCompleted,
                _matLit = Spotlit,
                _arrMeshRenderer = [obj.GetInChildren<MeshRenderer>(true)!],
                _hud = obj.Child("Indicator").Add(new ScreenIndicator { ViewTemplate = OffScreenArrow, Offset = V(0, .3, 0) }),
                _objArrow = Signposts.BobbingArrow(obj, .62f).Hidden(),
            }
        );
        return item;
    }

    /// <summary>In view, the box has an arrow of its own above it.</summary>
    static readonly Template<IndicatorView> OffScreenArrow = new(
        "BoxIndicator",
        root =>
        {
            var view = Kit.Indicator.Place(root);
            // The marker may be absent, hence the null check. Clearing the field as well leaves
            // the view no reference through which to switch it on again.
            view.Marker?.SetActive(false);
            view.Marker = null;
            return view;
        }
    );
}
