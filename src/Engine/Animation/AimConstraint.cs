namespace Knockabout.Engine.Animation;

/// <summary>Turns its object's forward toward a source after the animation has posed it.</summary>
public sealed class AimConstraint : Component
{
    Quaternion unaimed;
    Quaternion? aimed;

    public SceneObject? Source { get; set; }

    /// <summary>0 leaves the animation alone; 1 aims fully.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The furthest the object turns away from its animated direction, in degrees.</summary>
    public float MaxAngle { get; set; } = 180;

    protected override void OnActivated() => Run.Get<ConstraintSystem>().Constraints.Add(this);

    protected override void OnDeactivated()
    {
        Run.Get<ConstraintSystem>().Constraints.Remove(this);
        Release();
    }

    internal void Apply()
    {
        Release();
        if (!Source.IsAlive() || Source.Position == Obj.Position)
            return;
        unaimed = Obj.LocalRotation;
        var goal = Rot.Towards(Obj.Rotation, Rot.Look(Source.Position - Obj.Position), MaxAngle);
        Obj.Rotation = Rot.Slerp(Obj.Rotation, goal, Weight);
        aimed = Obj.LocalRotation;
    }

    // Where no animation rewrote the rotation, last frame's aim is undone, or a partial weight would add up to a full one.
    internal void Release()
    {
        if (Obj.LocalRotation == aimed)
            Obj.LocalRotation = unaimed;
        aimed = null;
    }
}

/// <summary>The aim constraints of one figure.</summary>
public sealed class RigBuilder : Component
{
    /// <summary>Lets go of the present aims, so that each starts again from the animated pose.</summary>
    public void Rebuild() => Obj.GetAllInChildren<AimConstraint>().ForEach(constraint => constraint.Release());
}

/// <summary>Applies the active constraints, each frame after animation.</summary>
internal sealed class ConstraintSystem : IFrameSystem
{
    public ActiveSet<AimConstraint> Constraints { get; } = new();

    public FramePhase Phase => FramePhase.Constraints;

    public void Step()
    {
        foreach (var constraint in Constraints)
            constraint.Apply();
    }
}
