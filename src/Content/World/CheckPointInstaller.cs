/*
 * Makes one check-point row for each place in the town plan and gives them all to a single
 * manager. A row serves a range of levels, and a trigger volume at the same position refers to the
 * same check-point object, so both ways of setting it lead to one transform. PlayerZone, the
 * helper that shapes those volumes, also serves the gates and gun stands.
 */
namespace Knockabout.Content;

/// <summary>Places the check-points: one for each place, set on reaching its level or on passing its gate.</summary>
static class CheckPointInstaller
{
    const int TopLevel = 999;
    const float HighestGround = 40;

    public static void Install(BaseSceneParts scene)
    {
        var root = scene.Root.Child("CheckPoints");
        var places = TownMap.Places;
        // A row ends one level before the next place opens, so Places must stay in rising order of
        // OpensAt. The cottage (1) before the garden (3) covers levels 1 to 2; the power yard,
        // being last, covers 17 to 999.
        var rows = places
            .Select(
                (place, i) =>
                    new CheckPointFollowLevel(
                        place.OpensAt,
                        i + 1 < places.Length ? places[i + 1].OpensAt - 1 : TopLevel,
                        root.Child(place.Name, place.CheckPoint.Position, place.CheckPoint.Yaw)
                    )
            )
            .ToArray();
        var manager = root.Add(
            new CheckPointManager
            {
                checkPointFollowLevels = rows,
                OnLevelUp = GameEvents.LevelUp,
                isInWorld = IsInWorld,
            }
        );

        // These hang under Env and so are hidden with the town, while the check-points themselves
        // hang under the root.
        var volumes = scene.Env.Child("CheckPointVolumes");
        foreach (var row in rows)
            volumes.Child(row.checkPoint.Name, row.checkPoint.Position).PlayerZone(radius: 2).Add(new CheckPoint { position = row.checkPoint });
        scene.LevelManager.checkPointStoryMode = root.Child("Story").Add(new StoryCheckPoint(manager)).Obj;
    }

    /// <summary>Makes the object an invisible round volume that waits for the cat.</summary>
    public static SceneObject PlayerZone(this SceneObject obj, float radius, float height = 2)
    {
        obj.Layer = Layers.Named(PhysicsLayers.IgnoreRaycast);
        obj.Add(
            new CylinderCollider
            {
                Radius = radius,
                Height = height,
                Centre = V(0, height / 2, 0),
                IsTrigger = true,
            }
        );
        return obj;
    }

    /// <summary>
    /// The graveyard, at a height of -1000, fails the height test and so does not count as in the
    /// world. The island is measured on the flat, so height plays no part in its radius.
    /// </summary>
    static bool IsInWorld(Vector3 point) =>
        point.Y is > TownMap.SeaLevel and < HighestGround
        && (TownMap.Bounds.Contains(point) || (point - TownMap.IslandOrigin).Flat().Length() <= TownMap.IslandRadius);
}
