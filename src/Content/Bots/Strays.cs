/*
 * Defines the stray cat as a template and sets up the places where strays live. Install turns each
 * stray area of the town map into a template for a patrol zone, and hands them all to the
 * controller through one manager. The range from 1 to int.MaxValue keeps every area open at any
 * level.
 */
namespace Knockabout.Content;

/// <summary>The named stray cats, who roam, swipe at the air and now and then show off.</summary>
static class Strays
{
    const int ShowOffPercent = 20;

    public static readonly Template Cat = new(
        "StrayCat",
        obj =>
        {
            var cat = obj.Add(
                new CatBot
                {
                    _bConsoleLog = false,
                    agent = obj.Add(new NavAgent { Radius = .2f }),
                    botDataSO = new() { moveSpeed = 1.9f },
                    nameText = obj.Child("Name", V(0, .85, 0)).Add(new Text3D("", .13f) { FacesCamera = true }),
                }
            );
            cat.OnStateChanged.Add(state =>
            {
                // The dice are rolled only for an attack in the camera's view, and having no main
                // camera counts as unseen.
                if (state == nameof(PassiveBotAttackState) && Camera.Main?.Sees(obj.Position) == true && Rng.Chance(ShowOffPercent))
                    cat.UseSkill();
            });
        }
    );

    public static void Install(SceneObject parent)
    {
        var obj = parent.Child("Strays");
        var manager = obj.Add(
            new NavMeshManager { navMeshByLevels = [.. TownMap.StrayCatAreas.Select(plot => new NavMeshManager.NavMeshByLevel(1, int.MaxValue, Area(plot)))] }
        );
        obj.Add(new PassiveBotsController { _navMeshManager = manager });
    }

    static Template<NavMeshController> Area(Plot plot) => new("Stray area", obj => obj.Add(new NavMeshController { moveZone = BotPlaces.Patrol(obj, plot) }));
}
