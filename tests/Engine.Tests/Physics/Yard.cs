/*
 * Shared scene pieces and checks for the physics tests. The builders create objects in the current
 * run, so a TestRun has to exist before they are called. They return the component rather than the
 * object, and callers reach the object through Obj. Witness is added to an object to record the
 * zone and contact events it receives.
 */
namespace Knockabout.Engine.Tests.Physics;

/// <summary>Builds the few things that physics tests need.</summary>
internal static class Yard
{
    public static BoxCollider Box(Vector3 at, Vector3 size, bool isTrigger = false)
    {
        var obj = SceneObject.Create("Box");
        obj.Position = at;
        return obj.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
    }

    /// <summary>A run with a "Ghost" layer that meets only itself.</summary>
    public static TestRun RunWithGhosts()
    {
        var catalog = new AssetCatalog();
        catalog.Layer(1, "Ghost");
        // Goes into the catalog before the run is made from it, so the layer rules hold from the
        // first step.
        catalog.Resource(PhysicsSettings.Path, () => new PhysicsSettings().MeetsOnly("Ghost", "Ghost"));
        return new TestRun(catalog);
    }

    /// <summary>
    /// Centred at -1 and 2 thick, which puts the top face at y = 0.
    /// </summary>
    public static BoxCollider Ground() => Box(new(0, -1, 0), new(200, 2, 200));

    public static RigidBody Crate(Vector3 at) => Box(at, new(0.4f)).Obj.Add<RigidBody>();

    /// <summary>
    /// Centre is half of Height, so the object's position is at the walker's feet. StepOffset sets
    /// the step it can climb, and the tests with stairs depend on it.
    /// </summary>
    public static CharacterController Walker(Vector3 at)
    {
        var obj = SceneObject.Create("Walker");
        obj.Position = at;
        return obj.Add(
            new CharacterController
            {
                Radius = 0.18f,
                Height = 0.5f,
                Centre = new(0, 0.25f, 0),
                StepOffset = 0.26f,
            }
        );
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");
}

/// <summary>Notes what physics tells an object.</summary>
internal sealed class Witness : Component
{
    /// <summary>
    /// The lists grow in the order of the events and are never cleared, so counts run over the
    /// whole test.
    /// </summary>
    public readonly List<Collider> Entered = [];
    public readonly List<Collider> Exited = [];
    public readonly List<Contact> Bumps = [];

    protected override void OnZoneEntered(Collider other) => Entered.Add(other);

    protected override void OnZoneExited(Collider other) => Exited.Add(other);

    protected override void OnContactStarted(Contact contact) => Bumps.Add(contact);
}
