namespace Knockabout.Content;

public sealed partial record Site
{
    static readonly Material Sooty = Material.Backdrop with { Tint = new Colour(1, 1, 1, .3f) };

    /// <summary>A mesh that turns for ever about its own axis.</summary>
    public SceneObject Spin(Mesh mesh, Vector3 at, float yaw, Vector3 axis, float degreesPerSecond) =>
        Root.Child("Mount", Frame.ToWorld(at), Frame.Yaw + yaw)
            .Child("Rotor")
            .Draw(mesh)
            .With(new AutoRotate { rotationAxis = axis, rotationSpeed = degreesPerSecond });

    /// <summary>Puts a prop that has been knocked askew.</summary>
    public void Topple(Prop prop, double x, double y, double z, float yaw, float lean)
    {
        var fallen = Put(prop, x, z, yaw, y: y).Obj!;
        fallen.LocalRotation *= Rot.Euler(0, 0, lean);
        Renote(fallen, placement => placement with { Resting = Resting.Fallen });
    }

    /// <summary>A box that tells when the cat comes and goes.</summary>
    public TriggerZone Sensor(double x, double z, Vector3 size) => Trigger("Sensor", V(x, size.Y / 2, z), size).Add<TriggerZone>();

    /// <summary>Strews a ruin: rubble, beams and a fire in turn.</summary>
    public void Devastate(params (double X, double Z)[] places)
    {
        foreach (var (i, (x, z)) in places.Index())
        {
            Dot(i % 2 == 0 ? Wreckage.Rubble : Wreckage.CharredBeams, (x, z));
            if (i % 2 == 0)
                Smoulder(x + .9, z + .4, scale: 1 + i % 3 * .25f);
            // Each at its own height, so that two which overlap do not flicker.
            var smear = At(x, z, i * 50, Surfaces.Laid + .004 + i * .001).Draw(nameof(Wreckage.Smear), Wreckage.Smear, Sooty);
            smear.LocalScale = V(2.2 + i % 3 * .5, 1, 2.2 + i % 4 * .4);
        }
    }

    /// <summary>A big fire, whose smoke is seen from across the town.</summary>
    public void Blaze(double x, double y, double z)
    {
        Effects.BigFire.Attach(Root, Frame.ToWorld(V(x, y, z)), .8f);
        Effects.Smoke.Attach(Root, Frame.ToWorld(V(x, y + 1, z)), 2.2f);
    }
}
